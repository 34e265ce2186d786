/*
 * Places a mesh with its material; distant parts get no lightmap room and block no light.
 */
namespace Redoubt.Engine.Rendering.Baking;

internal sealed record SceneryPart(Mesh Mesh, Material Material, Matrix4x4 Placement, bool IsDistant);
