using RySDK.Services;

namespace RySDK;

/// <summary>A row of a dialog that shows a label and opens an address when it is clicked.</summary>
public sealed class LinkRow : Button
{
    private string address = "";

    public LinkRow(Sprite? sprite = null)
        : base(sprite) => Clicked += () => SdkServices.Links.OpenUrl(address);

    public void Set(string label, string target) => (Label.Value, address) = (label, target);
}
