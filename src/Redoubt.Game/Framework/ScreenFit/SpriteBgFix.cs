/// <summary>Stretches a background to the screen's width.</summary>
public sealed class SpriteBgFix : ScreenFit
{
    protected override void OnFirstFrame() => Object.LocalScale *= new Vector3(Widening, 1, 1);
}
