/*
 * Compares the store's problem with the last one told, each frame, and puts up a notice when they
 * differ.
 */
using Redoubt.Content.Screens;
using Redoubt.Engine.Storage;

namespace Redoubt.Desktop.Startup;

/// <summary>Tells the player, once, about each thing that goes wrong with their save.</summary>
internal sealed class SaveWatcher : Component
{
    private const float SecondsToRead = 8;

    private SaveProblem _told;

    /// <summary>
    /// The memory of what was told lives in this component, so it has to outlast a scene change or
    /// the player would be told again.
    /// </summary>
    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (App.Store.Problem == _told)
            return;
        _told = App.Store.Problem;
        var message = _told switch
        {
            SaveProblem.RestoredFromCopy => LanguageKey.SaveRestoredFromCopy,
            SaveProblem.StartedAfresh => LanguageKey.SaveStartedAfresh,
            _ => LanguageKey.SaveCannotWrite,
        };
        App.Stage.Add(new Notice(Language.GetLanguage(message), seconds: SecondsToRead));
    }
}
