/// <summary>Scales a model with the screen's width, keeping its proportions.</summary>
public sealed class Mode3DFix : ScreenFit
{
    protected override void OnFirstFrame() => Object.LocalScale *= Widening;
}
