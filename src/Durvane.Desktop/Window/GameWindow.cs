/*
 * Opens an SDL window with an OpenGL context and drives a scene in it. The constructor starts SDL,
 * picks a size, creates the window hidden, and then builds the Renderer on the current context.
 * Run shows the window and loops: pump input, step the scene, update cursor and text entry, draw,
 * swap, and sleep out the rest of the frame. Dispose ends SDL, so the window and its renderer must
 * not be used afterwards.
 */
using System.Diagnostics;
using Durvane.Desktop.Audio;
using Durvane.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Durvane.Desktop.Window;

/// <summary>The native window with its OpenGL context, and the loop that plays a scene in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;
    private const float ShareOfDisplay = 0.92f;

    private readonly SDL_Window* _window;

    /// <param name="size">Null for the usual size, or as much of it as the display has room for.</param>
    /// <param name="offscreen">For tools that only want the renderer: never shows, and needs no display if EGL is there.</param>
    public GameWindow(WindowSize? size, bool offscreen = false)
    {
        // Comes first so that the heap limits are in place before SDL and the graphics driver
        // allocate.
        NativeHeap.KeepSmall();
        StartVideo(offscreen);
        var (width, height) = size ?? SizeForDisplay();
        _window = SDL_CreateWindow("Durvane", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (_window is null || SDL_GL_CreateContext(_window) is null)
        {
            throw new StartupException($"Durvane needs OpenGL 3.3, which this graphics driver does not offer: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(_window, 90, 90);
        // Only the automatic size locks the proportions. A window of a requested size may take
        // another shape, and Present then letterboxes the picture.
        if (size is null)
        {
            SDL_SetWindowAspectRatio(_window, Canvas.Width / Canvas.Height, Canvas.Width / Canvas.Height);
        }

        // Both this call and the function lookup below need the context that SDL_GL_CreateContext
        // has just made current.
        SDL_GL_SetSwapInterval(1);
        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Renderer Renderer { get; }

    private bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Plays until the window is closed or <paramref name="exit"/> is cancelled. Minimised, the game stands still.</summary>
    public void Run(Scene scene, CancellationToken exit, Action<float> afterFrame)
    {
        using var speaker = new Speaker(scene.Audio);
        var input = new WindowInput(_window, scene.Input);
        SDL_ShowWindow(_window);
        var previous = Stopwatch.GetTimestamp();
        var isFirstFrame = true;
        while (input.Pump() && !exit.IsCancellationRequested)
        {
            var start = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds;
            // Updated before the minimised check, so time spent minimised is dropped. After ten
            // minutes away, the first step covers about one wait of 200 ms, not ten minutes.
            previous = start;
            speaker.IsPaused = IsMinimised;
            if (IsMinimised)
            {
                // Null leaves the event in the queue for Pump. The timeout lets the loop notice a
                // cancelled exit even if no event comes.
                SDL_WaitEventTimeout(null, 200);
                continue;
            }

            scene.Step(seconds);
            afterFrame(seconds);
            input.ShowState();
            Present(scene);
            // Drawing the icon here, after the swap, keeps its cost out of the time to the first
            // picture.
            if (isFirstFrame)
            {
                isFirstFrame = false;
                Log.Info("First frame shown.");
                SetIcon(Icons.Emblem);
            }

            SleepOutFrame(start, scene.TargetFrameRate);
        }
    }

    /// <summary>
    /// This shuts down SDL for the whole process, not just for this window.
    /// </summary>
    public void Dispose() => SDL_Quit();

    private static void StartVideo(bool offscreen)
    {
        // Hints that steer the start of SDL must be set before SDL_Init.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, "Durvane");
        // An offscreen caller gets the ordinary driver if one starts, and only otherwise a second
        // try with SDL's offscreen driver.
        if (!Start() && !(offscreen && SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && Start()))
        {
            throw new StartupException($"Durvane needs a display and found none: {SDL_GetError()}");
        }

        // SDL_Init can succeed with a driver that shows nothing. The three names form one pattern,
        // so offscreen callers are exempt from them all.
        if (!offscreen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException("Durvane needs a display and found none.");
        }

        // These attributes must be set after SDL_Init and before the window is created, since they
        // decide its pixel format and context.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        static bool Start() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static WindowSize SizeForDisplay()
    {
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        var (width, height) = WindowSize.Default;
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            // The display's scale is cut back to fit. With a scale of 2 and 1920 x 1040 of room,
            // the height limits it to 0.92 * 1040 / 960, about 0.997, which gives 538 x 956.
            scale = MathF.Min(scale, ShareOfDisplay * MathF.Min((float)room.w / width, (float)room.h / height));
        }

        return new WindowSize((int)(width * scale), (int)(height * scale));
    }

    private static void SleepOutFrame(long frameStart, int framesPerSecond)
    {
        // At 60 frames per second a frame has about 16.7 ms; if 10 ms are used, 6.7 ms are slept.
        // A late frame does not sleep.
        var left = 1.0 / framesPerSecond - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (left > 0)
        {
            SDL_DelayNS((ulong)(left * 1e9));
        }
    }

    private void Present(Scene scene)
    {
        int width, height;
        // Drawing needs real pixels, which outnumber window units on a high-density display.
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        var viewport = Viewport.Letterboxed(width, height);
        // The static lambda gets its values through the tuple, so no closure is allocated per
        // frame.
        scene.Guard(static frame => frame.Renderer.Draw(frame.scene, frame.viewport), (Renderer, scene, viewport));
        SDL_GL_SwapWindow(_window);
    }

    private void SetIcon(VectorSprite icon)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Drawings.Draw(canvas, icon, IconSize, IconSize);
        // SDL names packed 32-bit values, so ABGR on a little-endian machine has the byte order of
        // Skia's Rgba8888. The surface borrows the bitmap's pixels and must be destroyed before
        // the bitmap is; SDL keeps its own copy of the icon.
        var surface = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}
