using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>
/// The endless course: two pools of pieces (play levels with a hole, and filler between them) laid out to the
/// right as a chain, each new piece joined to the one before it and redrawn until it fits the view. At a hole
/// change the next play level becomes current, pieces far behind the camera go back to the pools, and a new chain
/// of four is added when at most one hole lies ahead.
/// </summary>
public sealed class LevelsManager
{
    public sealed class Settings
    {
        /// <summary>The tutorial hole, by its template.</summary>
        public Template? tutorialLevel;

        /// <summary>The tutorial hole may also come up in the endless course.</summary>
        public bool useInGame;

        /// <summary>How far behind the camera a piece is switched off.</summary>
        public float distInactive = 25;
    }

    public sealed class SceneObjSettings
    {
        public Transform allLevels = null!;

        /// <summary>A between-level must end below this point's height.</summary>
        public Transform pointToDown = null!;

        public bool isLevelTest;
        public Template? testLevel;
    }

    /// <summary>Draws of a free piece before the last one is taken unchecked.</summary>
    public const int MaxFreeRedraws = 51;

    /// <summary>Draws of a fitting piece before the last one is taken as it is.</summary>
    public const int MaxFitDraws = 60;

    /// <summary>From this draw on, a play slot may be filled from the between-level pool.</summary>
    public const int SwitchToBetweenDraw = 31;

    /// <summary>A new piece is put this far right of the one before it, then joined.</summary>
    public const float PlaceAhead = 15;

    /// <summary>The piece left of the first tee lies this far left of it before it is joined.</summary>
    public const float PlaceBehind = 10;

    public readonly List<Level> playLvls = new();
    public readonly List<Level> btwLvls = new();
    public Level? currLvl;
    public Level? lvlLastActive;
    public Level? lvlTutorial;
    public Level? lvlTest;
    public int CoinMin;
    public int CoinMax;
    public readonly Settings settings;
    public readonly SceneObjSettings scSettings;
    public readonly Ball ball;

    private readonly GameEngine engine;
    private readonly Camera camera;

    public LevelsManager(Settings settings, SceneObjSettings scSettings, Ball ball, Camera camera)
    {
        this.settings = settings;
        this.scSettings = scSettings;
        this.ball = ball;
        this.camera = camera;
        engine = camera.Engine;
    }

    public Level? CurrentLevel => currLvl;
    public Vector3 CurrentCheckPoint => currLvl?.BallPos ?? Vector3.Zero;
    public bool IsLevelTest => scSettings.isLevelTest;
    public Level? TestLevel => lvlTest;

    /// <summary>The view's bottom-right corner at the near plane.</summary>
    public Vector3 RBCamPos => camera.ViewportToWorld(new Vector3(1, 0, camera.NearClip));

    /// <summary>The view's top-right corner at the near plane.</summary>
    public Vector3 RTCamPos => camera.ViewportToWorld(new Vector3(1, 1, camera.NearClip));

    /// <summary>One coin value from the theme's range.</summary>
    public int RandomCoins => Tools.RandomInt(engine.Random, CoinMin, CoinMax);

    private EngineLog Log => engine.Log;

    public void Initialize()
    {
        if (scSettings.isLevelTest)
        {
            StartTest();
            return;
        }
        if (scSettings.allLevels.ChildCount > 0) Log.Error("Please, remove unnecessary levels from 'AllLevels'");

        var holder = scSettings.allLevels.Object.CreateChild("LevelsHolder").Transform;
        foreach (var t in engine.Resources.LoadAll<Template>(Constants.Levels))
            playLvls.Add(Spawn(t, holder, Level.LevelTypes.ForPlay));
        foreach (var lvl in playLvls)
        {
            RestartLevel(lvl, true);
            if (lvl.Name == settings.tutorialLevel?.Name) lvlTutorial = lvl;
            if (lvl.Flag is { } flag) flag.Transform.Position = flag.Transform.Position with { Z = ball.Position.Z + 0.2f };
        }

        var between = scSettings.allLevels.Object.CreateChild("BtwLvlsHolder").Transform;
        foreach (var t in engine.Resources.LoadAll<Template>(Constants.BtwLevels))
            btwLvls.Add(Spawn(t, between, Level.LevelTypes.BetweenLevels));

        RestartLevel(lvlTutorial, true);
        RestartNewGame();
    }

    /// <summary>Does nothing each frame; the course changes only at hole changes.</summary>
    public void Tick() { }

    /// <summary>Frees every piece and lays out a first chain from the first tee on.</summary>
    public void RestartNewGame()
    {
        if (scSettings.isLevelTest)
        {
            RestartLevel(lvlTest, true);
            return;
        }
        foreach (var lvl in playLvls)
        {
            RestartLevel(lvl, true);
            if (lvl.IsActive) lvl.SetActive(false);
        }
        foreach (var lvl in btwLvls)
            if (lvl.IsActive) lvl.SetActive(false);

        var chain = NewLvls(firstLevel: true);
        if (chain.Count == 0) return;
        var first = chain[0];
        currLvl = first;

        // Terrain to the left of the first tee too, so that the strip never starts in the open.
        if (FindNonActive(Level.LevelTypes.BetweenLevels) is not { } behind) return;
        behind.SetPos2D(first.GetPos.X - PlaceBehind, behind.GetPos.Y);
        Level.Match(first, behind);
        behind.SetActive(true);
    }

    /// <summary>Moves on to the nearest placed play level right of the current one.</summary>
    public void LevelNext()
    {
        if (playLvls.Count == 0)
        {
            Log.Error("playLvls.Count == 0");
            return;
        }
        var current = currLvl?.GetPos.X ?? float.MinValue;
        Level? nearest = null;
        var ahead = 0;
        foreach (var lvl in playLvls)
        {
            SwitchOffBehind(lvl);
            if (!lvl.IsActive || lvl.GetPos.X <= current) continue;
            ahead++;
            if (nearest == null || lvl.GetPos.X - current < nearest.GetPos.X - current) nearest = lvl;
        }
        foreach (var lvl in btwLvls) SwitchOffBehind(lvl);

        if (ahead <= 1) NewLvls(firstLevel: false);
        if (nearest != null)
        {
            RestartLevel(nearest, true);
            currLvl = nearest;
        }
        else Log.Info("lvlNearest is NUll");
    }

    /// <summary>Shows the piece's coins again (when asked) and lets its flag be struck again.</summary>
    public void RestartLevel(Level? lvl, bool showCoins)
    {
        if (lvl == null)
        {
            Log.Error("Restart level is NULL");
            return;
        }
        if (showCoins)
            foreach (var coin in lvl.Coins)
            {
                if (coin.CoinTrans.Object.IsDestroyed) Log.Error("Restart level " + lvl.Name + " has NOT a coin");
                else coin.SetActive(true);
            }
        if (lvl.Flag != null) lvl.Flag.Enabled = true;
    }

    /// <summary>Gives every placed play level one coin value for all its coins.</summary>
    public void CoinsSetUp()
    {
        foreach (var lvl in playLvls)
            if (lvl.IsActive) SetCoins(lvl);
    }

    /// <summary>
    /// Adds four pieces (play, between, play, between). The first is the tutorial (until it is passed) pinned to the
    /// view's bottom when <paramref name="firstLevel"/>, else each is fitted behind the piece before it.
    /// </summary>
    private List<Level> NewLvls(bool firstLevel)
    {
        var chain = new List<Level>(4);
        for (var slot = 0; slot < 4; slot++)
        {
            var type = slot % 2 == 0 ? Level.LevelTypes.ForPlay : Level.LevelTypes.BetweenLevels;
            Level? lvl;
            if (slot == 0 && firstLevel)
            {
                lvl = !PrefsCenter.IsTutorialPassed && lvlTutorial != null ? lvlTutorial : FindNonActive(type);
                lvl?.SetPos2D(lvl.GetPos.X, lvl.GetPos.Y - lvl.ButtomY + RBCamPos.Y);
            }
            else
            {
                var behind = slot == 0 ? lvlLastActive : chain[slot - 1];
                lvl = behind == null ? FindNonActive(type) : FindProperLvl(type, behind);
            }
            if (lvl == null)
            {
                Log.Error("ilv " + (type == Level.LevelTypes.ForPlay ? "play" : "between") + " is " + "NULL".StrColored(DebugColors.red));
                return chain;
            }
            if (lvl.Type == Level.LevelTypes.ForPlay) SetCoins(lvl);
            lvl.SetActive(true);
            chain.Add(lvl);
            lvlLastActive = lvl;
        }
        return chain;
    }

    /// <summary>
    /// A random piece of the pool that is not placed (and not the tutorial, unless it belongs to the endless course);
    /// after the last redraw it is taken as it comes.
    /// </summary>
    private Level? FindNonActive(Level.LevelTypes type)
    {
        var pool = Pool(type);
        if (pool.Count == 0) return null;
        var lvl = Draw(pool);
        for (var redraws = 0; lvl.IsActive || IsWithheldTutorial(lvl);)
        {
            lvl = Draw(pool);
            if (++redraws < MaxFreeRedraws) continue;
            Log.Info("Recycle more than 50 times to find Active level type: " + type);
            break;
        }
        return lvl;
    }

    /// <summary>
    /// A free piece joined behind <paramref name="behind"/> that stays inside the view. Late in the search a play
    /// slot may take a between-level; when draws run out the last one is taken as it is.
    /// </summary>
    private Level? FindProperLvl(Level.LevelTypes needed, Level behind)
    {
        var type = needed;
        Level? lvl = null;
        for (var draw = 0; draw <= MaxFitDraws; draw++)
        {
            var pool = Pool(type);
            if (pool.Count == 0) return null;
            lvl = Draw(pool);
            if (lvl.IsActive && draw < MaxFitDraws) continue;
            lvl.SetPos2D(behind.GetPos.X + PlaceAhead, lvl.GetPos.Y);
            Level.Match(behind, lvl);
            if (Fits(lvl, type)) break;
            if (draw == MaxFitDraws)
            {
                Log.Info("Recycle more than 60 times in FindRightLvl: " + behind.Name);
                break;
            }
            if (type == Level.LevelTypes.ForPlay && draw >= SwitchToBetweenDraw) type = Level.LevelTypes.BetweenLevels;
        }
        if (lvl is { Type: Level.LevelTypes.ForPlay }) RestartLevel(lvl, true);
        return lvl;
    }

    private bool Fits(Level lvl, Level.LevelTypes type)
    {
        var inView = lvl.ButtomY > RBCamPos.Y && lvl.TopY < RTCamPos.Y;
        if (type == Level.LevelTypes.BetweenLevels)
            return inView && lvl.FieldR != null && lvl.FieldR.Position.Y < scSettings.pointToDown.Position.Y;
        return inView && !IsWithheldTutorial(lvl);
    }

    /// <summary>The tutorial hole stays out of the endless course unless it is meant to be in it.</summary>
    private bool IsWithheldTutorial(Level lvl) => !settings.useInGame && lvl.Name == settings.tutorialLevel?.Name;

    private void SetCoins(Level lvl)
    {
        var value = RandomCoins;
        foreach (var coin in lvl.Coins) coin.SetValue(value);
    }

    private void SwitchOffBehind(Level lvl)
    {
        if (lvl.IsActive && lvl.GetPos.X < camera.Transform.Position.X - settings.distInactive) lvl.SetActive(false);
    }

    private List<Level> Pool(Level.LevelTypes type) => type == Level.LevelTypes.ForPlay ? playLvls : btwLvls;

    private Level Draw(List<Level> pool) => pool[engine.Random.Range(0, pool.Count)];

    private Level Spawn(Template template, Transform holder, Level.LevelTypes type)
    {
        var o = engine.Instantiate(template, holder);
        o.Name = template.Name;
        o.SetActive(false);
        o.Transform.LocalPosition = o.Transform.LocalPosition with { Y = 0 };
        return new Level(o.Transform, type, Log);
    }

    private void StartTest()
    {
        if (scSettings.testLevel is not { } test)
        {
            Log.Error("TestLevel is null");
            return;
        }
        var placed = engine.Find(test.Name);
        var lvl = placed == null
            ? Spawn(test, scSettings.allLevels, Level.LevelTypes.ForPlay)
            : new Level(placed.Transform, Level.LevelTypes.ForPlay, Log);
        lvl.SetPos2D(lvl.GetPos.X, lvl.GetPos.Y - lvl.ButtomY + RBCamPos.Y);
        lvl.SetActive(true);
        currLvl = lvlTest = lvl;
        RestartLevel(lvl, true);
    }
}
