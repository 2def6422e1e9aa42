namespace GymHub.Game.Running;

/// <summary>Two volumes saved as "settings.dat" beside the player record; kept for the file format, read by nothing.</summary>
public sealed class ZeGameSettingsData
{
    public const string m_SAVE_FILE_NAME = "settings.dat";

    public int SFXVolume { get; set; }
    public int BackgroundVolume { get; set; }

    public void Save(string folder) => ZeFileHelper.Write(Path.Combine(folder, m_SAVE_FILE_NAME), ZeXmlHelper<ZeGameSettingsData>.ConvertToXML(this));

    public void Load(string folder)
    {
        var stored = ZeXmlHelper<ZeGameSettingsData>.ConvertToObject(ZeFileHelper.Read(Path.Combine(folder, m_SAVE_FILE_NAME)));
        SFXVolume = stored.SFXVolume;
        BackgroundVolume = stored.BackgroundVolume;
    }
}
