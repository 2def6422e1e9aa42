/*
 * Turns ten article numbers into sprites on the character's images, using the catalogue in
 * DressUpRepository.Current. Storing a number and drawing it are separate steps: the property
 * setters store, UpdateFullView redraws the ten kinds and UpdateView handles one. The controller
 * copies its model in and then calls UpdateFullView; before saving it copies the numbers back out,
 * so what is held here is what gets saved.
 */
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.DressUp;

/// <summary>Shows the chosen article of each kind on the character: one image per kind, blank for an article taken off.</summary>
public sealed class DressUpCharacterView : Component, IArticleValues
{
    /// <summary>Update order of <see cref="UpdateFullView"/>.</summary>
    private static readonly DressUpArticle[] FullViewOrder =
    [
        DressUpArticle.Accessory, DressUpArticle.Glasses, DressUpArticle.Hair, DressUpArticle.Hat, DressUpArticle.Scarf,
        DressUpArticle.Shirts, DressUpArticle.Shoes, DressUpArticle.Skirt, DressUpArticle.Socks, DressUpArticle.Sweater,
    ];

    public Sprite? EmptyImage;
    public UIImage? hatImage;
    public UIImage? skirtImage;
    public UIImage? hairImage;
    public UIImage? glassesImage;
    public UIImage? shoesImage;
    public UIImage? shirtsImage;
    public UIImage? sweaterImage;
    public UIImage? scarfImage;
    public UIImage? accessoryImage;
    public UIImage? socksImage;

    /// <summary>
    /// These must start like the fields of DressUpCharacter: when nothing was saved, the controller
    /// makes a new model without copying it to the view.
    /// </summary>
    public int _hat = 1;
    public int _skirt = 1;
    public int _hair = 1;
    public int _glasses = 1;
    public int _shoes = 1;
    public int _shirts = 1;
    public int _sweater = 1;
    public int _scarf = 1;
    public int _accessory = 1;
    public int _socks = 1;

    public int Hat { get => _hat; set => _hat = value; }
    public int Skirt { get => _skirt; set => _skirt = value; }
    public int Hair { get => _hair; set => _hair = value; }
    public int Glasses { get => _glasses; set => _glasses = value; }
    public int Shoes { get => _shoes; set => _shoes = value; }
    public int Shirts { get => _shirts; set => _shirts = value; }
    public int Sweater { get => _sweater; set => _sweater = value; }
    public int Scarf { get => _scarf; set => _scarf = value; }
    public int Accessory { get => _accessory; set => _accessory = value; }
    public int Socks { get => _socks; set => _socks = value; }

    /// <summary>
    /// The numbers are stored before the redraw, so they stay changed even if UpdateFullView
    /// throws.
    /// </summary>
    public void SetValues(int hat, int skirt, int hair, int glasses, int shoes, int shirts, int sweater, int scarf, int accessory, int socks)
    {
        this.Assign(hat, skirt, hair, glasses, shoes, shirts, sweater, scarf, accessory, socks);
        UpdateFullView();
    }

    /// <exception cref="ArgumentOutOfRangeException">A value lies outside its kind's catalogue.</exception>
    public void UpdateFullView()
    {
        var repository = DressUpRepository.Current ?? throw new InvalidOperationException("no article catalogue in the scene");
        foreach (var type in FullViewOrder)
        {
            // The lookup comes before this kind's image changes, but kinds earlier in the order
            // are already redrawn. With a bad hat number, accessory, glasses and hair show their
            // new articles while hat and the rest keep their old pictures.
            var value = this.Get(type);
            UpdateView(repository.GetArticleData(type, value), value);
        }
    }

    /// <summary>
    /// The kind and the take-off flag come from articleData, but the sprite is looked up again by
    /// i, so i must be that article's own index within its kind.
    /// </summary>
    public void UpdateView(DressUpArticleData articleData, int i)
    {
        var type = articleData.articleType;
        // Stored before the image is looked for, so a kind without an image still keeps its choice
        // for the next save.
        this.Set(type, i);
        if (ImageOf(type) is not { } image) return;
        image.Sprite = articleData.isRemovable
            ? EmptyImage
            : (DressUpRepository.Current ?? throw new InvalidOperationException("no article catalogue in the scene")).GetArticleData(type, i).sprite;
    }

    /// <summary>
    /// Gives null both for an image not yet assigned and for a value outside the enum; UpdateView
    /// then leaves the pictures alone.
    /// </summary>
    public UIImage? ImageOf(DressUpArticle type) => type switch
    {
        DressUpArticle.Hat => hatImage,
        DressUpArticle.Skirt => skirtImage,
        DressUpArticle.Hair => hairImage,
        DressUpArticle.Glasses => glassesImage,
        DressUpArticle.Shoes => shoesImage,
        DressUpArticle.Socks => socksImage,
        DressUpArticle.Shirts => shirtsImage,
        DressUpArticle.Sweater => sweaterImage,
        DressUpArticle.Scarf => scarfImage,
        DressUpArticle.Accessory => accessoryImage,
        _ => null,
    };
}
