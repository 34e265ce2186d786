using Redoubt.Engine.Rendering;

namespace Pimu;

/// <summary>The name and hit points over each bot's head.</summary>
public sealed class NpcHpBars : MarkerLayer<CgEnemyHp>
{
    private const float SecondsWhenNew = 1000;
    private const float SecondsAfterAim = 1;
    private const float FadingPerSecond = 10;

    private static readonly Colour Enemy = Colour.Hex(0xE5005B);
    private static readonly Colour Ally = Colour.Hex(0x00FF00);

    protected override float MetresAbove => 1;

    public void Show(SceneObject head, float fraction, string name, bool isEnemy)
    {
        if (!Markers.TryGetValue(head, out var bar))
        {
            bar = Mark(head);
            bar.showTime = SecondsWhenNew;
            bar.TxtName.Value = name;
            bar.TxtName.Colour = bar.ImgEnemyHp.Colour = isEnemy ? Enemy : Ally;
        }
        else if (fraction <= 0)
        {
            Unmark(head);
        }
        else if (fraction == bar.ImgEnemyHp.Fill)
        {
            // Nothing has changed, so the player is aiming at the bot.
            (bar.Alpha, bar.showTime) = (1, SecondsAfterAim);
        }
        bar.ImgEnemyHp.Fill = fraction;
    }

    protected override void Renew(CgEnemyHp marker) => marker.Alpha = 1;

    protected override bool Age(CgEnemyHp marker)
    {
        marker.showTime -= Clock.Delta;
        if (marker.showTime <= 0)
            marker.Alpha -= FadingPerSecond * Clock.Delta;
        return marker.Alpha > 0;
    }

    protected override bool IsShown(SceneObject node, CgEnemyHp marker, Camera camera) => camera.Sees(node);

    // Bots that stand together would pile their bars into a heap that nobody can read. Where two bars meet, the nearer
    // bot's is shown, and the other waits behind it, hidden, with its time running as usual.
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (App.Graphics.ScreenCamera is not { } camera)
            return;
        var eye = camera.Object.Position;
        foreach (var (node, bar) in Markers)
        {
            if (!bar.Active)
                continue;
            var (distance, footprint) = (Vector3.DistanceSquared(eye, node.Position), Footprint(bar));
            foreach (var (other, otherBar) in Markers)
                if (
                    otherBar != bar
                    && otherBar.Active
                    && Vector3.DistanceSquared(eye, other.Position) < distance
                    && !footprint.Intersect(Footprint(otherBar)).IsEmpty
                )
                {
                    bar.Active = false;
                    break;
                }
        }
    }

    private static Rect Footprint(CgEnemyHp bar)
    {
        var (gauge, name) = (bar.ImgEnemyHp.WorldRect, bar.TxtName.WorldRect);
        return new Rect(Vector2.Min(gauge.Min, name.Min), Vector2.Max(gauge.Max, name.Max));
    }
}
