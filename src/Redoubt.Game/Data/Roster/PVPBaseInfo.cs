/*
 * Keeps Experience in step with kills and deaths: assigning either count recomputes it from both,
 * so a value assigned to Experience directly lasts only until the next such assignment.
 */
namespace Kelo;

/// <summary>One participant's side and score.</summary>
public abstract class PVPBaseInfo
{
    private const int ExperiencePerKill = 10;
    private const int ExperiencePerDeath = -5;

    public int KillNumber
    {
        get;
        set
        {
            field = value;
            RecomputeExperience();
        }
    }

    public int DieNumber
    {
        get;
        set
        {
            field = value;
            RecomputeExperience();
        }
    }

    /// <summary>The score by which participants are ranked.</summary>
    public float Experience { get; set; }
    public PVPCamp Camp { get; set; }
    public bool IsMVP { get; set; }

    /// <summary>
    /// With 3 kills and 2 deaths this is 30 - 10 = 20.
    /// </summary>
    private void RecomputeExperience() => Experience = KillNumber * ExperiencePerKill + DieNumber * ExperiencePerDeath;
}
