/// <summary>A pop-up's open data: a callback for when it hides.</summary>
public class QzCommonUIData : PanelData
{
    public PanelHideCallBack? OnPanelHideCallBack { get; set; }

    public static QzCommonUIData Create(PanelHideCallBack? callback) => new() { OnPanelHideCallBack = callback };
}

/// <summary>A pop-up's open data: a payload, and a callback for when it hides.</summary>
public class QzCommonUIData<T> : QzCommonUIData
{
    public QzCommonUIData()
        : this(default!) { }

    public QzCommonUIData(T data, PanelHideCallBack? callback = null)
    {
        Data = data;
        OnPanelHideCallBack = callback;
    }

    public T Data { get; set; }

    public static QzCommonUIData<T> Create(T data, PanelHideCallBack? callback = null) => new(data, callback);
}

/// <summary>A pop-up's open data: a payload, and a callback that takes its result. The plain callback stays null.</summary>
public class QzCommonUIData<T, HC>(T data, PanelHideCallBack<HC>? callback = null) : QzCommonUIData<T>(data)
{
    public new PanelHideCallBack<HC>? OnPanelHideCallBack { get; set; } = callback;

    public static QzCommonUIData<T, HC> Create(T data, PanelHideCallBack<HC>? callback = null) => new(data, callback);
}
