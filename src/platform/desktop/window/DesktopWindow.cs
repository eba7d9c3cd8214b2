using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>The game's window. A process has one at most, and uses it from the thread that opened it.</summary>
public sealed class DesktopWindow : IDisposable
{
    private const int IconSide = 128;
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    private readonly FrameRenderer renderer;

    /// <param name="pixels">An exact size; without one the window is as large as suits the monitor.</param>
    /// <param name="waitForMonitor">Whether showing a frame waits for the monitor's next refresh.</param>
    /// <exception cref="DisplayException">There is nothing to open it on.</exception>
    public DesktopWindow(string title, Vector2? pixels = null, bool waitForMonitor = false)
    {
        if (OperatingSystem.IsLinux()) X11.RequireDisplay();
        RasteriserThreads.Settle();
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        if (waitForMonitor) flags |= ConfigFlags.VSyncHint;
        // Other systems measure windows in real pixels as it is.
        if (OperatingSystem.IsMacOS() && pixels is null) flags |= ConfigFlags.HighDpiWindow;

        var size = pixels ?? Screen.DefaultSize;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow((int)size.X, (int)size.Y, title);
        if (!Raylib.IsWindowReady()) throw new DisplayException("The game's window could not be opened.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        if (pixels is null && !OperatingSystem.IsMacOS()) SuitMonitor();
        renderer = new FrameRenderer();
        Measure();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The monitor's frames a second; 0 when it does not tell.</summary>
    public int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());

    public unsafe void SetIcon(Picture icon)
    {
        using var premultiplied = icon.Rasterise(IconSide, IconSide);
        var image = Raylib.GenImageColor(IconSide, IconSide, default);
        using var source = premultiplied.PeekPixels();
        source.ReadPixels(source.Info.WithAlphaType(SkiaSharp.SKAlphaType.Unpremul), (nint)image.Data, source.RowBytes);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>Takes in what has happened to the window, and brings <see cref="Screen"/> up to date.</summary>
    /// <param name="waitForDisplay">
    /// Whether to wait until the display has sent all that it has done so far, rather than take what has arrived. The
    /// wait includes showing the last frame.
    /// </param>
    public void Poll(bool waitForDisplay = false)
    {
        if (OperatingSystem.IsLinux() && waitForDisplay) X11.AwaitEvents();
        else if (OperatingSystem.IsLinux()) X11.FetchEvents();
        Raylib.PollInputEvents();
        Measure();
    }

    /// <summary>The textures on the graphics card: the pictures at each size shown, and the cameras' views.</summary>
    public int Textures => renderer.Textures;

    /// <summary>The meshes on the graphics card.</summary>
    public int Meshes => renderer.Meshes;

    /// <summary>Draws the world as it stands and shows it.</summary>
    public void Draw()
    {
        if (Raylib.IsWindowMinimized()) return;
        renderer.Draw();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Shows an empty frame.</summary>
    public void DrawNothing()
    {
        FrameRenderer.Clear();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the world as it stands and returns the picture as a PNG file's bytes.</summary>
    public byte[] Capture()
    {
        renderer.Draw();
        var png = Screenshot.EncodePng((int)Screen.Width, (int)Screen.Height);
        Raylib.SwapScreenBuffer();
        return png;
    }

    /// <summary>What the main camera shows of a figure, drawn as it stands: nothing of it is shown.</summary>
    public ViewTally Tally(SceneObject figure) => renderer.Tally(figure);

    /// <summary>How much of one figure the other hides in the main camera's view, each drawn alone; nothing is shown.</summary>
    public FigureOverlap Overlap(SceneObject one, SceneObject other) => renderer.Overlap(one, other);

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void Measure()
    {
        var size = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        // A minimised window has no size, and the layout should not collapse with it.
        if (size is { X: > 0, Y: > 0 }) Screen.Size = size;
    }

    private static void SuitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fit = room / Screen.DefaultSize;
        var scale = MathF.Min(Raylib.GetWindowScaleDPI().X, MathF.Min(fit.X, fit.Y));
        if (scale is 1 or <= 0) return;

        var size = Screen.DefaultSize * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
