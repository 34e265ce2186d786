namespace Kelo;

public sealed class GuidePanel : PanelBase
{
    public static bool isAddGuide { get; set; }
}
