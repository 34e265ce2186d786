namespace Kelo;

/// <summary>A side in a team or zombie match.</summary>
public enum PVPCamp
{
    RED,
    BLUE,
}
