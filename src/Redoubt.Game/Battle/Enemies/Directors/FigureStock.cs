/// <summary>
/// The figures of soldiers who have left the field, hidden and whole again, each kept for the next soldier of the same
/// look. A fight then builds a figure only when more soldiers of one look are out at once than ever before.
/// </summary>
public sealed class FigureStock
{
    private readonly Dictionary<string, Stack<SceneObject>> _kept = [];

    /// <summary>A figure from the template, shown at a place in the world: a kept one if there is one.</summary>
    public SceneObject Take(string template, Vector3 position, Quaternion rotation)
    {
        if (!_kept.TryGetValue(template, out var kept) || !kept.TryPop(out var figure))
            return App.Assets.Load<Template>(template).Spawn(position, rotation);
        figure.Place(position, rotation);
        figure.Active = true;
        return figure;
    }

    /// <summary>Takes back the figure of a bot that has left the field, and ends the bot.</summary>
    public void Keep(string template, Npc bot)
    {
        bot.PutAway();
        Shelve(template, bot.Object);
    }

    /// <summary>
    /// Builds a figure ahead, before the fighting starts, for the first soldier of its look who comes back. It is posed
    /// once now, so that its animator has nothing left to prepare either.
    /// </summary>
    public void Prepare(string template)
    {
        var figure = App.Stage.Add(App.Assets.Load<Template>(template).Build().Hidden());
        figure.Require<Animator>().Advance(0);
        Shelve(template, figure);
    }

    private void Shelve(string template, SceneObject figure)
    {
        if (!_kept.TryGetValue(template, out var kept))
            _kept[template] = kept = [];
        kept.Push(figure);
    }
}
