namespace Redoubt.Content.Weapons.Kit;

/// <summary>The pieces of a held weapon that move on their own.</summary>
internal enum Bone
{
    /// <summary>The weapon as a whole. It carries all the others.</summary>
    Frame,

    /// <summary>What is taken off and put back to reload: a magazine, a belt box, a rocket, an arrow.</summary>
    Magazine,

    /// <summary>What travels back and forth: a slide, a bolt, a pump, the middle of a string.</summary>
    Action,

    /// <summary>A cluster of barrels or a drum of chambers.</summary>
    Rotor,

    /// <summary>The lid over a belt.</summary>
    Cover,
    LeftHand,
    RightHand,
    LeftForearm,
    RightForearm,
}
