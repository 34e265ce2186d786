using Redoubt.Content;
using Redoubt.Engine.Storage;
using Redoubt.Services;

namespace Redoubt.Game.Tests;

/// <summary>The shipped tables and the game's commands, without any screen.</summary>
internal sealed class ModelApp : TestApp
{
    /// <param name="stored">Integers that an earlier run left in the store.</param>
    public ModelApp(params (string Key, int Value)[] stored)
        : base(options => options with { Assets = GameContent.CreateCatalog(), Services = LocalServices.Create() })
    {
        foreach (var (key, value) in stored)
            Store.SetInt(key, value);
        _ = new CmdManager();
    }

    public static KeyValueStore Store => App.Store;

    public static void ReplaceTable(string fileName, string text)
    {
        var path = BaseData.GetDataFilePath(fileName);
        App.Assets.Replace(path, PackagedFile.FromText(text));
    }

    public void PassDays(int days) => WallClock.Advance(TimeSpan.FromDays(days));
}
