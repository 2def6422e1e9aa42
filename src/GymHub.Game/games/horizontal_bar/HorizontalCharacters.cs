using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using GymHub.Game.Kit;
using GymHub.Game.Dressing;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The six gymnasts of the horizontal bar: for aim play a figure hanging by her hands (child 0) and a spinning tuck
/// (child 1); for bounce play a squashing ball; and a preview for the chooser.
/// </summary>
public static class HorizontalCharacters
{
    public const float FigureScale = 0.78f;
    public const int SortingOrder = 30;

    public static readonly Outfit[] Outfits = [.. Outfit.All, new(Color.Hex("#FF5A5F"), Color.Hex("#FFFFFF"), Color.Hex("#F0E0C0"), Color.Hex("#F2C6A5"))];

    public static Template Figure(int index) => new("Character " + index, o =>
    {
        var outfit = Outfits[index];
        var hang = o.CreateChild("Hang");
        hang.Add<Sway>();
        var g = Gymnast.Build(hang.Transform, outfit, SortingOrder);
        g.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 1);
        g.SetPose(GymnastPose.Hang);
        // Her hands on the bar: the holder's origin is where she grips.
        var hand = g.FrontHand - hang.Transform.Position;
        g.Transform.LocalPosition -= new Vector3(hand.X, hand.Y, 0);

        var fly = o.CreateChild("Fly");
        var spin = fly.CreateChild("Spin", new Vector3(0, -0.55f, 0));
        spin.Add<RotateObject>(r =>
        {
            r.speed = 540;
            r.timeScaled = true;
        });
        var t = Gymnast.Build(spin.Transform, outfit, SortingOrder);
        t.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 1);
        t.SetPose(GymnastPose.Tuck);
        fly.SetActive(false);
    });

    public static Sprite Preview(int index)
    {
        var o = Outfits[index];
        return WardrobeArt.Figure("Gymnast " + index, o.Skin, o.Leotard, o.Trim, o.Hair);
    }
}
