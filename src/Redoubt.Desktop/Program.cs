/*
 * Starts the game, runs its loop on this thread and shuts it down. The folder lock comes first, so
 * that a second process leaves with 1 before it touches the save. Two tasks open the save and
 * start the engine while sound and window open here, and both are done before the loop begins.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Redoubt.Content.Startup;
using Redoubt.Desktop;
using Redoubt.Desktop.Sound;
using Redoubt.Desktop.Startup;
using Redoubt.Desktop.Windowing;
using Redoubt.Engine.Platform;
using Redoubt.Engine.Storage;

var dataFolder = UserFolders.Data;
using var folderLock = FolderLock.TryTake(dataFolder);
if (folderLock is null)
{
    Console.Error.WriteLine("Redoubt is already running.");
    return 1;
}

CompilerProfile.Begin(UserFolders.Cache);
new ErrorLog(dataFolder).Listen();
Log.Written += (level, line) => Console.WriteLine($"{level}: {line}");

var device = new Device
{
    DataFolder = dataFolder,
    CacheFolder = UserFolders.Cache,
    Language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
};
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);

WarmUp.BeginForFirstFrame();

// The sound and the window have to open on this thread; the save and the game start meanwhile.
var openingSave = Task.Run(() => new SaveFolder(dataFolder));
using var sound = SoundOutput.TryOpen();
// Has to follow the sound, whose mixer StartGame hands to the engine, or null without a device.
var starting = Task.Run(StartGame);
using var window = GameWindow.Open();
var loop = new MainLoop(window);
// Declared last, so disposed first; the folder lock, taken first, is let go last.
using var save = starting.GetAwaiter().GetResult();

device.SystemClipboard = window;
loop.Run(afterFirstFrame: WarmUp.BeginInBackground);
App.Quit();
return 0;

SaveFolder StartGame()
{
    var folder = openingSave.GetAwaiter().GetResult();
    GameStart.Start(
        new AppOptions
        {
            Store = folder.Store,
            Device = device,
            Mixer = sound?.Mixer,
            Seed = Random.Shared.Next(),
            Draws = true,
            VirtualTime = false,
        }
    );
    return folder;
}

// A second signal is not held off: by then the game has had its chance.
void QuitInGoodOrder(PosixSignalContext signal)
{
    // Read before the request below sets it: the first signal is cancelled and the game winds
    // down, the second ends the process.
    signal.Cancel = !device.QuitRequested;
    device.RequestQuit();
}
