using GymHub.Engine;

namespace GymHub.Game.DressUp;

/// <summary>Loads the dressed character at the start, keeps the model and the view in step, and saves the clothes.</summary>
public sealed class DressUpCharacterController : Component
{
    public const string SaveKey = "CharacterDressUp";

    public DressUpCharacterView? view;
    public DressUpCharacter? model;

    protected override void OnStart()
    {
        DressUpCharacter? saved = null;
        try { saved = SaveLoadManager.Load<DressUpCharacter>(Store, SaveKey); }
        catch (InvalidDataException e) { Log.Warn($"dress-up: the saved character cannot be read ({e.Message}); starting from the default"); }
        if (saved != null)
        {
            model = saved;
            SynchModelWithView();
        }
        else model = new DressUpCharacter();
    }

    /// <summary>Shows the model on the view; a model that does not fit the catalogue is replaced by the default, on both.</summary>
    public void SynchModelWithView()
    {
        if (view == null) return;
        model ??= new DressUpCharacter();
        try
        {
            model.CopyTo(view);
            view.UpdateFullView();
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidOperationException)
        {
            Log.Warn($"dress-up: the saved character does not fit the catalogue ({e.Message}); starting from the default");
            model = new DressUpCharacter();
            // The view takes the default too, so that the bad value is not saved again.
            try { view.SetValues(1, 1, 1, 1, 1, 1, 1, 1, 1, 1); }
            catch (Exception again) when (again is ArgumentOutOfRangeException or InvalidOperationException)
            {
                Log.Error($"dress-up: the catalogue cannot show the default character: {again.Message}");
            }
        }
    }

    public void SynchViewWithModel()
    {
        if (view == null) return;
        model ??= new DressUpCharacter();
        view.CopyTo(model);
    }

    public void SaveClothes()
    {
        SynchViewWithModel();
        if (model == null) return;
        SaveLoadManager.Save(Store, SaveKey, model);
        Store.Save();
        try { Log.Info("dress-up: saved the character; hat " + SaveLoadManager.Load<DressUpCharacter>(Store, SaveKey)?.Hat); }
        catch (InvalidDataException e) { Log.Error($"dress-up: the character just saved cannot be read back: {e.Message}"); }
    }

    public void UpdateArticle(DressUpArticle type, int index)
    {
        model ??= new DressUpCharacter();
        model.Set(type, index);
        view?.Set(type, index);
    }
}
