/*
 * Drives a live window on a virtual display with real mouse and keyboard input, and checks clicks,
 * text, frame rate, dropped files and allocation. Every test gets a fresh window whose only scene
 * comes from Build, which hooks the widgets to the counters and lists of this class. Tests reach
 * into the running window through window.Ask and wait for its state with window.Until, because
 * input sent from outside arrives some frames later. AllocationMeter works the other way round: it
 * measures from within the frames while the test only waits.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using SDL;
using SkiaSharp;

namespace Salient.Desktop.Tests;

// The scene: a button in the top left corner and a text field in the top right one, over a map.
[Collection(VirtualDisplay.SHARED)]
public sealed class WindowTests : IDisposable
{
    readonly VirtualDisplay display;
    readonly LiveWindow window;
    readonly List<Vector2> mapTaps = [];
    /// <summary>
    /// Null until Build has run in the window, and set there together with the handlers that fill
    /// the lists and counters.
    /// </summary>
    TextInput field = null!;
    int clicks;
    int wheelTurns;

    public WindowTests(VirtualDisplay display)
    {
        this.display = display;
        window = new LiveWindow([new Scene("test", Build)]);
    }

    public void Dispose() => window.Dispose();

    [Fact]
    public void A_button_acts_on_every_click_however_slow_the_frames()
    {
        Assert.Equal(SKColors.Red, window.Ask(() => PixelAt(50, 50)));
        // At three frames a second many of the 20 clicks fall into the same frame, and each must
        // still count.
        window.Ask(() => Display.TargetFrameRate = 3);

        display.Click(50, 50, times: 20);
        display.Click(600, 700);
        // X counts a turn of the wheel as a press of button 4. Sent last, it marks the point by
        // which the clicks before it have been handled.
        display.Do("click", "4");
        window.Until(() => wheelTurns == 1);

        Assert.Equal(20, clicks);
        // The click 700 pixels below the top is reported as 20, since pointer positions count from
        // the bottom of a window 720 high. The button's clicks must not reach the map.
        Assert.Equal([new Vector2(600, 20)], mapTaps);
        // The engine's green is full green, which Skia calls Lime; Skia's own Green is darker.
        Assert.Equal(SKColors.Lime, window.Ask(() => PixelAt(50, 50)));
    }

    [Fact]
    public void Typed_and_pasted_text_arrives_in_order()
    {
        display.Click(1200, 20);
        display.Do("search", "--name", "^Test$", "windowfocus", "--sync");
        window.Until(() => field.IsFocused);
        window.Ask(() => Platform.Shell.Clipboard = "Курск");

        display.Do("type", "Road to 1943");
        // Four steps left put the cursor before "1943", where the pasted word and a space go in.
        // End and BackSpace then remove the 3, and the 4 makes it 1944.
        display.Do("key", "Left", "Left", "Left", "Left", "ctrl+v", "space", "End", "BackSpace", "4");
        // The text ends in "44" only after the very last key, so this waits for all of them.
        window.Until(() => field.Text.EndsWith("44", StringComparison.Ordinal));
        Assert.Equal("Road to Курск 1944", field.Text);

        // A character that the keyboard lacks is lent a spare key for the moment, so they go in slowly.
        display.Do("type", "--delay", "300", " 東京 서울");
        window.Until(() => field.Text.EndsWith("울", StringComparison.Ordinal));
        Assert.Equal("Road to Курск 1944 東京 서울", field.Text);
    }

    [Fact]
    public void Frames_never_outrun_the_target_rate()
    {
        window.Ask(() => Display.TargetFrameRate = 20);
        var watch = Stopwatch.StartNew();
        var first = window.Ask(() => Time.FrameCount);
        // The count may be read late in a frame, so eleven steps are sure to hold only ten whole
        // gaps. Ten gaps of 0.05 seconds give the half second below.
        window.Until(() => Time.FrameCount >= first + 11);
        Assert.True(watch.Elapsed.TotalSeconds >= 0.5);
    }

    [Fact]
    public async Task Without_a_file_dialog_a_file_dropped_then_or_before_answers_the_picker()
    {
        using var folder = new TemporaryFolder();
        var picture = Path.Combine(folder.Path, "флаг.png");
        await File.WriteAllBytesAsync(picture, [1, 2, 3]);
        window.Ask(() => SDL3.SDL_SetHint(SDL3.SDL_HINT_FILE_DIALOG_DRIVER, "none"));

        var abandoned = window.Ask(Platform.Shell.PickPicture);
        // A second question ends the first, which gets null, and the dropped file goes to the
        // second.
        var picked = window.Ask(Platform.Shell.PickPicture);
        Drop(picture);
        Assert.Null(await abandoned);
        Assert.Equal([1, 2, 3], (await picked)?.Bytes);

        // A file dropped before anyone asks is kept for the next question, and given only once.
        Drop(picture);
        var early = window.Ask(Platform.Shell.PickPicture);
        Assert.Equal([1, 2, 3], (await early.WaitAsync(TimeSpan.FromSeconds(10)))?.Bytes);
        var later = window.Ask(Platform.Shell.PickPicture);
        // Had the picture been kept after its first use, it would answer here. The refusal of the
        // folder shows that it was not.
        Drop(folder.Path);
        Assert.Equal(FileRefusal.NotAFile, (await later)?.Refusal);
    }

    /// <summary>Nothing that is dropped holds up the frames, and what cannot be read whole and soon gives a reason.</summary>
    [Fact]
    public async Task A_pipe_a_device_a_folder_or_a_huge_file_dropped_on_the_window_is_refused_and_the_frames_go_on()
    {
        using var folder = new TemporaryFolder();
        var pipe = Path.Combine(folder.Path, "pipe.png");
        // The mode is octal 600, read and write for the owner. Nobody writes to this pipe, so a
        // plain attempt to open it for reading would block.
        Assert.Equal(0, mkfifo(pipe, 0b110_000_000));
        var huge = Path.Combine(folder.Path, "huge.png");
        // Only the length is set, one byte over the limit, so no content has to be written.
        using (var file = File.Create(huge))
            file.SetLength(PickedFile.LARGEST + 1);
        window.Ask(() => SDL3.SDL_SetHint(SDL3.SDL_HINT_FILE_DIALOG_DRIVER, "none"));

        (string Path, FileRefusal Refusal)[] drops =
        [
            (pipe, FileRefusal.NotAFile), ("/dev/zero", FileRefusal.NotAFile), (folder.Path, FileRefusal.NotAFile),
            (huge, FileRefusal.TooLarge),
        ];
        foreach (var (path, refusal) in drops)
        {
            var picked = window.Ask(Platform.Shell.PickPicture);
            Drop(path);
            // The path stands on both sides so that a failure shows which drop it was. The time
            // limit turns a hanging read into a failure.
            Assert.Equal((path, refusal), (path, (await picked.WaitAsync(TimeSpan.FromSeconds(10)))?.Refusal));
        }
    }

    [Fact]
    public void A_still_scene_allocates_nothing_from_one_frame_to_the_next()
    {
        var meter = window.Ask(() =>
        {
            new Node("Camera") { Position = new Vector3(0, 2, -10) }.Add(new Camera());
            var box = new MeshBuilder().Paint(Color.White).Box(1, 1, 1).Build();
            for (int i = 0; i < 50; i++)
                new Node("Box") { Position = new Vector3(i % 10 - 5, 0, i / 10) }.Add(new MeshRenderer(box));
            App.Ui.Add(new Label("Still <b>life").At(Anchor.Center));
            return new Node("Meter").Add(new AllocationMeter());
        });

        // Asking the window anything would cost it some bytes, so the test only looks on.
        Waiting.Until(() => Volatile.Read(ref meter.Done));
        Assert.All(meter.Bytes, bytes => Assert.Equal(0, bytes));
    }

    /// <summary>Counts the bytes that each frame allocates, once the scene has settled.</summary>
    sealed class AllocationMeter : Component
    {
        const int SETTLING_FRAMES = 10;

        /// <summary>
        /// Written only by the frames and read by the test only after Done is set; the volatile
        /// write and read of Done make the filled array visible to it.
        /// </summary>
        public readonly long[] Bytes = new long[30];
        public bool Done;
        long frames;
        long before;

        protected override void OnFrame()
        {
            long now = GC.GetAllocatedBytesForCurrentThread();
            // The first ten frames give -10 to -1 and are skipped, the next thirty fill Bytes from
            // 0 to 29, and the one after that gives 30 and sets Done.
            long measured = frames++ - SETTLING_FRAMES;
            if (measured >= 0 && measured < Bytes.Length)
                Bytes[measured] = now - before;
            else if (measured == Bytes.Length)
                Volatile.Write(ref Done, true);
            // Read again as the last step, so the difference covers everything on this thread from
            // here to the meter's next turn, drawing included if it happens there.
            before = GC.GetAllocatedBytesForCurrentThread();
        }
    }

    /// <summary>
    /// Both the image and its pixel view are disposed of on return, and the colour is a plain value
    /// that outlives them. Called through window.Ask, as it uses the renderer.
    /// </summary>
    static SKColor PixelAt(int x, int y)
    {
        using var screen = Platform.Renderer.CaptureScreen();
        using var pixels = screen.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }

    [DllImport("libc")]
    static extern int mkfifo(string path, uint mode);

    unsafe void Drop(string path)
    {
        // SDL reads the path as UTF-8 up to a zero byte, so one is appended. The event carries
        // only a pointer, so the array stays pinned until the frame count has moved on.
        fixed (byte* data = Encoding.UTF8.GetBytes(path + '\0'))
        {
            var drop = new SDL_Event { drop = new SDL_DropEvent { type = SDL_EventType.SDL_EVENT_DROP_FILE, data = data } };
            SDL3.SDL_PushEvent(&drop);
            var frame = window.Ask(() => Time.FrameCount);
            window.Until(() => Time.FrameCount > frame);
        }
    }

    /// <summary>
    /// The map comes first so that the button and the field lie over it and take the pointer where
    /// they stand.
    /// </summary>
    void Build()
    {
        var map = App.Ui.Add(new PointerSurface());
        map.Released += pointer => mapTaps.Add(pointer.Position);
        map.Wheeled += _ => wheelTurns++;

        var face = new Widget().Skinned(new BoxSkin(Color.Red));
        App.Ui.Add(new Button(face).Sized(100, 100).At(Anchor.TopLeft)).Clicked += () =>
        {
            clicks++;
            face.Background = new BoxSkin(Color.Green);
        };
        field = App.Ui.Add(new TextInput().Sized(300, 40).At(Anchor.TopRight));
    }
}
