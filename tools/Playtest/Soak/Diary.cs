/*
 * Keeps a short trail of recent moves, to explain a failure, and a growing tally of buttons,
 * events and weapons, to sum up a life that ended well. Clicks and events enter both, since their
 * methods also call NoteMove.
 */
namespace Playtest.Soak;

/// <summary>What the restless player has just done, and how much of the game he has met.</summary>
internal sealed class Diary
{
    private const int MovesRemembered = 20;

    private readonly Queue<string> _moves = [];
    private readonly HashSet<string> _clicked = [];
    private readonly List<string> _events = [];
    private readonly HashSet<string> _weapons = [];

    public string LastMoves => string.Join(", ", _moves);

    public string Summary =>
        $"{_clicked.Count} different buttons; {string.Join(", ", _events)}; held {string.Join(' ', _weapons.Where(name => name.Length > 0))}";

    public void NoteMove(string move)
    {
        Log.Info($"Soak at {Clock.RealTime:0.00}: {move}");
        // The trail holds 20 moves: the 21st pushes out the first.
        _moves.Enqueue(move);
        if (_moves.Count > MovesRemembered)
            _moves.Dequeue();
    }

    public void NoteClick(Widget target)
    {
        // The panel's type is part of the path, so buttons of one name on two panels count as two.
        var path = $"{target.GetAbove<Panel>()?.GetType().Name}/{target.Name}";
        _clicked.Add(path);
        NoteMove(path);
    }

    public void NoteEvent(string what)
    {
        _events.Add(what);
        NoteMove(what);
    }

    public void NoteWeapon(string name) => _weapons.Add(name);
}
