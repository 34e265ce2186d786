namespace Redoubt.Engine.UI;

/// <summary>The weights of the interface's typeface.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}
