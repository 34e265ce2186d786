using System.Globalization;
using System.Runtime.InteropServices;
using Redoubt.Content.Weapons;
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

WarmStart.Begin(UserFolders.Cache);
new ErrorLog(dataFolder).Listen();
Log.Written += (level, line) => Console.WriteLine($"{level}: {line}");

// The window has to open on this thread; the save opens meanwhile.
var openingSave = Task.Run(() => new SaveFolder(dataFolder));
using var window = GameWindow.Open();
using var sound = SoundOutput.TryOpen();
using var save = openingSave.GetAwaiter().GetResult();

var device = new Device
{
    DataFolder = dataFolder,
    CacheFolder = UserFolders.Cache,
    Language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
    SystemClipboard = window,
    ScreenSize = window.PixelSize,
};
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);

GameStart.Start(
    new AppOptions
    {
        Store = save.Store,
        Device = device,
        Mixer = sound?.Mixer,
        Seed = Random.Shared.Next(),
        Draws = true,
        VirtualTime = false,
    }
);
if (sound is not null)
    SoundWarmUp.Begin(App.Assets);
WeaponWarmUp.Begin();

new MainLoop(window).Run();
App.Quit();
return 0;

// A second signal is not held off: by then the game has had its chance.
void QuitInGoodOrder(PosixSignalContext signal)
{
    signal.Cancel = !device.QuitRequested;
    device.RequestQuit();
}
