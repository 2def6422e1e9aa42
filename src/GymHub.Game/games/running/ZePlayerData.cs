using System.Xml.Serialization;
using GymHub.Engine;
using GymHub.Game.Hub;

namespace GymHub.Game.Running;

/// <summary>
/// The runner's saved record, "player.dat" in the data folder. The medal count is the hub's shared total: loading
/// takes it from the store and saving writes it back, so the file's own medal count is never read.
/// </summary>
public sealed class ZePlayerData
{
    public const string m_SAVE_FILE_NAME = "player.dat";

    private GameEngine? _engine;

    public ZePlayerData() { }

    public ZePlayerData(GameEngine engine) => _engine = engine;

    public long GoldMedals { get; set; }
    public long Distance { get; set; }
    public long LongestDistance { get; set; }

    [XmlIgnore]
    public string FilePath => Path.Combine(Engine.Paths.DataFolder, m_SAVE_FILE_NAME);

    private GameEngine Engine => _engine ?? throw new InvalidOperationException("a record read from XML is not attached to a game");

    public void Save()
    {
        Engine.Log.Info("Save");
        try
        {
            Directory.CreateDirectory(Engine.Paths.DataFolder);
            ZeFileHelper.Write(FilePath, ZeXmlHelper<ZePlayerData>.ConvertToXML(this));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The scores wait for the next save; the medals must not, so the store is written all the same.
            Engine.Log.Error($"running: cannot write {FilePath} ({e.Message}); the medals are kept in the store");
        }
        Medals.Set(Engine.Store, (int)Math.Clamp(GoldMedals, int.MinValue, int.MaxValue));
    }

    public void Load()
    {
        GoldMedals = Medals.Get(Engine.Store);
        Distance = 0;
        LongestDistance = 0;
        if (!File.Exists(FilePath)) return;
        try
        {
            var stored = ZeXmlHelper<ZePlayerData>.ConvertToObject(ZeFileHelper.Read(FilePath));
            Distance = stored.Distance;
            LongestDistance = stored.LongestDistance;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Engine.Log.Warn($"running: {FilePath} cannot be read ({e.Message}); the scores start at 0");
        }
    }
}
