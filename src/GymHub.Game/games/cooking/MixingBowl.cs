namespace GymHub.Game.Cooking;

/// <summary>
/// The stage the bowl shows for what went in: 0 with flour or starch, 1 with both, 2 once sugar and egg are in too;
/// null leaves the bowl as it is (sugar and egg alone change nothing).
/// </summary>
public static class MixingBowl
{
    public const int Batter = 2;

    public static int? Stage(bool flour, bool starch, bool sugar, bool egg)
    {
        if (flour && starch) return sugar && egg ? Batter : 1;
        return flour || starch ? 0 : null;
    }
}
