using System.Runtime;
using Ashgrove.Content;
using SkiaSharp;

namespace Ashgrove.Desktop;

/// <summary>
/// Gets the code that the first frame needs compiled while the window opens and the app starts. Each launch records
/// which methods it compiled, and the next one compiles them on spare cores ahead of the main thread. Meanwhile one
/// thread reads a scrap of JSON and another draws a scrap, which loads the serializer, the native libraries and the
/// system's list of fonts before the main thread asks for them.
/// </summary>
internal sealed class WarmUp : IDisposable
{
    private const string ProfileName = "Startup.jitprofile";

    private readonly Thread[] _threads =
    [
        new(() => Guard(ReadScrap)) { Name = "Warm-up reader" },
        new(() => Guard(DrawScrap)) { Name = "Warm-up painter" },
    ];

    public WarmUp()
    {
        StartProfile();
        foreach (var thread in _threads)
            thread.Start();
    }

    public void Dispose()
    {
        foreach (var thread in _threads)
            thread.Join();
    }

    private static void StartProfile()
    {
        try
        {
            Directory.CreateDirectory(UserFolders.Cache);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without its folder the launch records nothing, and only starts more slowly.
            return;
        }

        ProfileOptimization.SetProfileRoot(UserFolders.Cache);
        ProfileOptimization.StartProfile(ProfileName);
    }

    private static void Guard(Action warm)
    {
        try
        {
            warm();
        }
        catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException)
        {
            // The main thread comes upon the same lack, and reports it.
        }
    }

    private static void ReadScrap() => RecordJson.Read<Scrap>(RecordJson.Write(new Scrap()));

    private static void DrawScrap()
    {
        var area = new Rect(0, 0, 48, 80);
        using var surface = SKSurface.Create(new SKImageInfo((int)area.Width, (int)area.Height));
        using var fonts = new Fonts();
        using var painter = new Painter(fonts);
        painter.Target(surface.Canvas, new Viewport((int)area.Width, (int)area.Height));
        painter.Fill(area, Palette.Mist);
        painter.DrawSprite(Icons.App, area, Palette.Ink);
        painter.DrawText("Warm up", Ui.Title, area);
    }

    /// <summary>A record with a member of each kind that the stored files hold.</summary>
    private sealed class Scrap
    {
        public bool IsOn = true;
        public int Count = 1;
        public float Share = 0.5f;
        public string Name = "Warm up";
    }
}
