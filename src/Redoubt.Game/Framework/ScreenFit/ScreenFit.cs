/// <summary>A component that adapts its object, designed for 1280 by 720, to the shape of the real screen.</summary>
public abstract class ScreenFit : Component
{
    public const float DesignWidth = 1280;
    public const float DesignHeight = 720;

    protected const float designAspect = DesignWidth / DesignHeight;

    /// <summary>Above 1 on a screen that is wider than the design, below 1 on a narrower one.</summary>
    protected static float Widening => realAspect / designAspect;

    protected static float realAspect => App.Platform.ScreenSize.X / App.Platform.ScreenSize.Y;
}
