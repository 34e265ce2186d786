namespace Kelo;

public sealed class PromptPopPanel : PanelBase;
