/*
 * Kills enter at the end of a list whose index decides each row's place, and OnFrame slides the
 * rows towards those places while it counts down and then fades them. A row that is pushed out or
 * has faded goes through Drop into the spares, from which TakeRow serves the next kill. As a row
 * is taken before the oldest is dropped, three rows at most are ever made.
 */
namespace Pimu;

/// <summary>The last two kills, the newest at the bottom. The rows hang from its pivot.</summary>
public sealed class KillFeed : Widget
{
    public const float m_KillTipsHight = 40;

    private const float m_KillTipsSpace = 10;
    private const float m_KillTipsShowTime = 3;
    private const float m_KillTipsMoveSpeed = 30;
    private const int MostRows = 2;

    private static readonly Colour m_AllyNameColor = Colour.Hex(0x348FD4);
    private static readonly Colour m_EnemyNameColor = Colour.Hex(0xFFBA00);

    private static readonly string[] BotWeapons = ["M9", "AKMS", "AWM", "Grenade", "ZombieArm0"];

    private readonly List<KillFeedRow> m_KillTipsList = [];

    // Rows that have faded or been pushed out, hidden until the next kills take them again.
    private readonly List<KillFeedRow> spareRows = [];

    public Func<KillFeedRow> GpKillTips { get; set; } = null!;

    public void AddKillTips(string killer, string victim, bool isVictimEnemy, string weaponName, bool headShot)
    {
        var row = TakeRow();
        row.TxtKiller.Value = killer;
        // The killer is coloured as the side opposite to the victim's.
        row.TxtKiller.Colour = isVictimEnemy ? m_AllyNameColor : m_EnemyNameColor;
        row.TxtVictim.Value = victim;
        row.TxtVictim.Colour = isVictimEnemy ? m_EnemyNameColor : m_AllyNameColor;
        row.ImgHeadShoot.Active = headShot;
        row.ImgWeaponIcon.Sprite = WeaponPicture.PaleOf(weaponName);
        row.SecondsLeft = m_KillTipsShowTime;
        // The count before adding is the new row's index. With two rows shown it starts at place
        // 2, 100 units down, and slides up to place 1 once the oldest is dropped.
        row.AnchoredPosition = PlaceOf(m_KillTipsList.Count);
        m_KillTipsList.Add(row);
        if (m_KillTipsList.Count > MostRows)
            Drop(0);
    }

    protected override void OnFirstFrame()
    {
        foreach (var weapon in BotWeapons)
            WeaponPicture.PaleOf(weapon)?.PaintAhead();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < m_KillTipsList.Count; i++)
        {
            var row = m_KillTipsList[i];
            // The share of the remaining way covered in this frame: half at 60 frames a second.
            // The cap keeps a long frame from overshooting.
            var slide = Math.Min(1, Clock.Delta * m_KillTipsMoveSpeed);
            row.AnchoredPosition = Vector2.Lerp(row.AnchoredPosition, PlaceOf(i), slide);
            // Fading begins only when the time has fallen below zero, and then takes one second
            // from full strength.
            if (row.SecondsLeft >= 0)
            {
                row.SecondsLeft -= Clock.Delta;
            }
            else if ((row.Alpha -= Clock.Delta) <= 0)
            {
                Drop(i);
                // Drop has shifted the later rows down by one index, so the loop stops here and
                // they go on in the next frame.
                return;
            }
        }
    }

    private static Vector2 PlaceOf(int row) => new(0, -row * (m_KillTipsHight + m_KillTipsSpace));

    /// <summary>A row at full strength in front of the others.</summary>
    private KillFeedRow TakeRow()
    {
        KillFeedRow row;
        if (spareRows.Count == 0)
        {
            row = GpKillTips();
            Add(row);
        }
        else
        {
            row = spareRows[^1];
            spareRows.RemoveAt(spareRows.Count - 1);
            (row.Active, row.Alpha, row.SiblingIndex) = (true, 1, int.MaxValue);
        }
        return row;
    }

    private void Drop(int row)
    {
        // The row stays a child, merely hidden, so that TakeRow need not add it again.
        m_KillTipsList[row].Active = false;
        spareRows.Add(m_KillTipsList[row]);
        m_KillTipsList.RemoveAt(row);
    }
}
