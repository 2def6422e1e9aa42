using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Balance;

/// <summary>
/// The backgrounds, one child each, stretched over the whole view; one of them, at random, shows first. The kit's
/// background changer on the same object steps through them.
/// </summary>
public sealed class BalanceBackgroundScaling : Component
{
    public Sprite[] backgrounds = [];
    public SpriteRenderer? background;

    protected override void OnStart()
    {
        var camera = Engine.Rendering.MainCamera;
        var shown = backgrounds.Length > 0 ? Random.Range(0, backgrounds.Length) : -1;
        for (var i = 0; i < backgrounds.Length; i++)
        {
            var sprite = backgrounds[i];
            var child = Object.CreateChild("Background " + i);
            var r = child.Add<SpriteRenderer>(s =>
            {
                s.Sprite = sprite;
                s.SortingOrder = Art.Backgrounds.SortingOrder;
            });
            if (camera != null && sprite.Size.X > 0 && sprite.Size.Y > 0)
                child.Transform.LocalScale = new Vector3(2 * camera.Size * camera.Aspect / sprite.Size.X, 2 * camera.Size / sprite.Size.Y, 1);
            if (i == shown) background = r;
            else child.SetActive(false);
        }
    }
}
