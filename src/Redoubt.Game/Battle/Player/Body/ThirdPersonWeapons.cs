/// <summary>The guns of the player's body, of which at most one shows.</summary>
public sealed class ThirdPersonWeapons(params MultiDimensionalWeapons[] thirdPersonWeaponModels)
{
    public void Show(BodyPose pose)
    {
        foreach (var model in thirdPersonWeaponModels)
            model.weaponObject.Active = model.Pose == pose;
    }
}
