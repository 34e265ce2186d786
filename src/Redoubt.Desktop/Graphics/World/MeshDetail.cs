namespace Redoubt.Desktop.Graphics.World;

/// <summary>How much care a mesh gets, by how it is seen.</summary>
internal enum MeshDetail
{
    Small,
    Ordinary,
    InHand,
    InStudio,
}
