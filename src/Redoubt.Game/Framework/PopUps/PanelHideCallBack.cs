/// <summary>Tells a pop-up's opener that the pop-up is done.</summary>
public delegate void PanelHideCallBack();

/// <summary>Hands a pop-up's result back to its opener.</summary>
public delegate void PanelHideCallBack<in W>(W result);
