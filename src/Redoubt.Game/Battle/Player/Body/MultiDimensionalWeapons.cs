/// <summary>A gun in the hand of the player's body, which stands for every weapon that is held in its way.</summary>
public sealed record MultiDimensionalWeapons(BodyPose Pose, SceneObject weaponObject);
