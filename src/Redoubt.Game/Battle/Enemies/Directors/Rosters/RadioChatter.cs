/// <summary>The team's calls, at random intervals.</summary>
internal sealed class RadioChatter
{
    private static readonly string[] Calls = ["followme", "hitassist", "TA_Bomb-2", "taking_fire_need_assistance2"];
    private static readonly Interval FirstPause = (3, 10);
    private static readonly Interval Pause = (5, 20);

    private float m_RandomPlaySoundCd = FirstPause.Draw(Rng.Cosmetic);

    public void RandomPlaySound()
    {
        // A value of exactly 0 still waits, so a sound plays on the first call that finds the
        // countdown below zero; that call draws a new pause instead of subtracting the frame's
        // time.
        if (m_RandomPlaySoundCd >= 0)
        {
            m_RandomPlaySoundCd -= Clock.Delta;
            return;
        }

        GameAudioControl.PlaySound(Rng.Cosmetic.Pick(Calls));
        m_RandomPlaySoundCd = Pause.Draw(Rng.Cosmetic);
    }
}
