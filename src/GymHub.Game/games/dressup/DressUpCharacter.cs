/*
 * Holds the ten article numbers as plain integers and turns them to and from text values and a
 * binary record. DressUpCharacterController keeps one as its model: it loads it at the start,
 * copies it onto the view, and copies the view back into it before saving. No number is checked
 * against the catalogue here, so one without an article comes to light when the view looks it up.
 * SetValues, Write and Read share one order, hat first and socks last, which is not the order of
 * DressUpArticle.
 */
using System.Globalization;

namespace GymHub.Game.DressUp;

/// <summary>The character wardrobe's model: the index of the chosen article of each of the ten kinds. A new one wears article 1 of each.</summary>
public sealed class DressUpCharacter : IArticleValues, IStoredRecord<DressUpCharacter>, IEquatable<DressUpCharacter>
{
    private int _hat = 1;
    private int _skirt = 1;
    private int _hair = 1;
    private int _glasses = 1;
    private int _shoes = 1;
    private int _shirts = 1;
    private int _sweater = 1;
    private int _scarf = 1;
    private int _accessory = 1;
    private int _socks = 1;

    public DressUpCharacter() { }

    public DressUpCharacter(DressUpCharacter other) => other.CopyTo(this);

    /// <summary>
    /// Ten integers in a row compile in any order, so callers must keep to this one: socks come
    /// last here, although DressUpArticle.Socks is 5 and stands before Shirts.
    /// </summary>
    public DressUpCharacter(int hat, int skirt, int hair, int glasses, int shoes, int shirts, int sweater, int scarf, int accessory,
        int socks) => SetValues(hat, skirt, hair, glasses, shoes, shirts, sweater, scarf, accessory, socks);

    /// <summary>From text values under the article names ("Hat", "Skirt", …); each must be a whole number.</summary>
    public DressUpCharacter(IReadOnlyDictionary<string, string> values)
    {
        // A missing key, text that is not a whole number or a number too large for an int throws,
        // and no character results. The invariant culture keeps the reading the same on each
        // machine; spaces around the number and a leading sign are accepted, so " -3 " gives -3.
        int V(string key) => int.Parse(values[key], NumberStyles.Integer, CultureInfo.InvariantCulture);
        SetValues(V("Hat"), V("Skirt"), V("Hair"), V("Glasses"), V("Shoes"), V("Shirts"), V("Sweater"), V("Scarf"), V("Accessory"), V("Socks"));
    }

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

    public void SetValues(int hat, int skirt, int hair, int glasses, int shoes, int shirts, int sweater, int scarf, int accessory, int socks) =>
        this.Assign(hat, skirt, hair, glasses, shoes, shirts, sweater, scarf, accessory, socks);

    public DressUpCharacter Clone() => new(this);

    public bool Equals(DressUpCharacter? other) =>
        other is not null && _hat == other._hat && _skirt == other._skirt && _hair == other._hair && _glasses == other._glasses &&
        _shoes == other._shoes && _shirts == other._shirts && _sweater == other._sweater && _scarf == other._scarf &&
        _accessory == other._accessory && _socks == other._socks;

    public override bool Equals(object? obj) => obj is DressUpCharacter other && Equals(other);

    // The values change, so a record used as a key must not be changed while it is one.
    public override int GetHashCode() =>
        _hat.GetHashCode() ^ _skirt.GetHashCode() ^ _hair.GetHashCode() ^ _glasses.GetHashCode() ^ _shoes.GetHashCode() ^
        _shirts.GetHashCode() ^ _sweater.GetHashCode() ^ _scarf.GetHashCode() ^ _accessory.GetHashCode() ^ _socks.GetHashCode();

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Hat: {_hat}, Skirt: {_skirt}, Hair: {_hair}, Glasses: {_glasses}, Shoes: {_shoes}, Shirts: {_shirts}, Sweater: {_sweater}, Scarf: {_scarf}, Accessory: {_accessory}, Socks: {_socks}");

    // ---- storage: the ten values in field order ------------------------------------------

    public static string TypeTag => nameof(DressUpCharacter);

    /// <summary>
    /// Writes ten 4-byte integers, 40 bytes, with no count or names between them. Only the position
    /// tells the kinds apart, so a changed order here must be matched in Read, and records already
    /// stored would then be misread.
    /// </summary>
    public void Write(BinaryWriter writer)
    {
        foreach (var v in (int[])[_hat, _skirt, _hair, _glasses, _shoes, _shirts, _sweater, _scarf, _accessory, _socks]) writer.Write(v);
    }

    /// <summary>
    /// Takes the values in the order Write puts them. A record that ends early throws
    /// EndOfStreamException, while a number outside the catalogue is accepted as it is.
    /// </summary>
    public static DressUpCharacter Read(BinaryReader r)
    {
        var c = new DressUpCharacter();
        c._hat = r.ReadInt32();
        c._skirt = r.ReadInt32();
        c._hair = r.ReadInt32();
        c._glasses = r.ReadInt32();
        c._shoes = r.ReadInt32();
        c._shirts = r.ReadInt32();
        c._sweater = r.ReadInt32();
        c._scarf = r.ReadInt32();
        c._accessory = r.ReadInt32();
        c._socks = r.ReadInt32();
        return c;
    }
}
