using Driplet.Desktop.Audio;
using Driplet.Desktop.Rendering;
using Driplet.Desktop.Scripting;
using Driplet.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using NVector2 = System.Numerics.Vector2;
using Camera = Driplet.Platform.Camera;
using GameTime = Microsoft.Xna.Framework.GameTime;
using XnaGame = Microsoft.Xna.Framework.Game;

namespace Driplet.Desktop.Hosting;

/// <summary>
/// The game's window: runs the engine at 60 frames a second, draws it letterboxed, turns the mouse
/// into the finger, Escape into the back key, F11 into full screen and typed keys into text, and
/// plays a script when one was given. While pictures the canvas shows are still being made, the
/// world holds still and the last frame stays on screen (<see cref="FrameHold"/>).
/// </summary>
internal sealed class DripletWindow : XnaGame, IScriptHost
{
    private readonly WindowSetup _setup;
    private readonly PlaceRegistry _places;
    /// <summary>The other places' rehearsal, begun after the first frame.</summary>
    private Task? _rehearsal;
    private readonly string _firstPlace;
    private readonly GraphicsDeviceManager _graphics;
    private readonly OffsetClock _clock;
    private readonly DesktopApp _app;
    private readonly Fonts _fonts;
    private readonly FileResources _resources;
    private readonly ScriptRunner? _script;
    private readonly char[] _typed = new char[256];
    private int _typedCount;
    private KeyboardState _lastKeys;
    private bool _held;
    private SceneObject? _pressed;
    private SceneRenderer? _renderer;
    private readonly FrameStats? _stats;
    private bool _fullScreen;
    private Point _windowedAt;
    private int _windowedWidth, _windowedHeight;
    private readonly FrameHold _hold;
    private readonly WindowPictures _pictures;
    private readonly QuietMoments _quiet;
    private string? _shownPlace;
    private bool _unpresented, _presentedOnce;

    public DripletWindow(WindowSetup setup)
    {
        _setup = setup;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = setup.Options.Width,
            PreferredBackBufferHeight = setup.Options.Height,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false,
            PreferMultiSampling = false,
        };
        _windowedWidth = setup.Options.Width;
        _windowedHeight = setup.Options.Height;
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
        IsMouseVisible = true;
        Window.Title = "Driplet";
        Window.AllowUserResizing = true;

        _hold = new FrameHold(setup.Log);
        _resources = setup.Resources;
        // Made on another thread while the window library started (a broken font stops here).
        GameStart game = setup.Game.GetAwaiter().GetResult();
        _fonts = game.Fonts;
        _app = game.App;
        _clock = game.Clock;
        _pictures = game.Pictures;
        _places = game.Places;
        _firstPlace = game.FirstPlace;
        Engine = game.Engine;
        _quiet = new QuietMoments(_pictures.Workers, setup.Options.Stats ? setup.Log : null,
            () => _pictures.FillDiskAhead(_places.Names, Engine.MainCamera.Scale, _rehearsal));
        if (setup.Script != null)
        {
            _script = new ScriptRunner(setup.Script, this);
            // Without a window manager the window may never count as focused; a script must not slow down for that.
            InactiveSleepTime = TimeSpan.Zero;
        }
        if (setup.Options.Stats) _stats = new FrameStats(setup.Log);
        Window.TextInput += OnTextInput;
        _shownPlace = Engine.CurrentPlace;
        PlaceOpened(_firstPlace, first: true);
    }

    public Engine Engine { get; }

    /// <summary>0 after a normal close, 1 after a failed script step.</summary>
    public int ExitCode { get; private set; }

    public DateTime Now => _clock.Now;

    public void MoveClock(TimeSpan by) => _clock.Offset += by;

    public void PressKey(ScriptKey key)
    {
        switch (key)
        {
            case ScriptKey.Escape: Engine.SetBackPressed(); break;
            case ScriptKey.F11: ToggleFullScreen(); break;
            case ScriptKey.Enter: Engine.TypeText("\r"); break;
            case ScriptKey.Backspace: Engine.TypeText("\b"); break;
            case ScriptKey.Tab: Engine.TypeText("\t"); break;
            case ScriptKey.Space: Engine.TypeText(" "); break;
        }
    }

    /// <summary>The close button's way out: the window library asks <see cref="OnExiting"/>, which may keep the window open.</summary>
    public void CloseWindow() => Exit();

    public IReadOnlyList<string> CheckTexts(SceneObject root) => new TextLayoutCheck(_fonts).Check(root);

    protected override void LoadContent()
    {
        _pictures.Cache.Attach(GraphicsDevice);
        _renderer = new SceneRenderer(GraphicsDevice, _pictures.Cache, _fonts) { Places = _pictures.Places };
        KeepCameraCurrent();
        SdlPointer.Start(_setup.Log);
        _app.WindowUp();
        base.LoadContent();
    }

    protected override void Update(GameTime gameTime)
    {
        if (_hold.Holding)
        {
            // The world waits for its pictures: nothing moves, no step of a script runs.
            base.Update(gameTime);
            return;
        }
        _stats?.BeginUpdate();
        float dt = (float)gameTime.ElapsedGameTime.TotalSeconds;
        KeepCameraCurrent();
        ReadKeyboard();
        ReadMouse();

        if (_script != null)
        {
            _script.Advance(dt);
            if (_script.State == ScriptState.Failed)
            {
                Console.Error.WriteLine(_script.Failure);
                ExitCode = 1;
                Engine.Quit();
                Exit();
                return;
            }
            if (_script.State == ScriptState.Quit)
            {
                Engine.Quit();
                Exit();
                return;
            }
        }

        Engine.Frame(dt);
        if (!ReferenceEquals(Engine.CurrentPlace, _shownPlace))
        {
            _shownPlace = Engine.CurrentPlace;
            if (_shownPlace != null) PlaceOpened(_shownPlace);
        }
        if (_hold.PlaceShown) _pictures.PrepareExpected(Engine);
        // The game's goodbye is the player's close: the game may ask first (progress unsaved).
        if (_app.TakeQuit()) Engine.AskToQuit();
        if (Engine.QuitRequested) Exit();
        _stats?.EndUpdate();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        _stats?.BeginDraw();
        if (_renderer != null)
        {
            _renderer.Clock = gameTime.TotalGameTime.TotalSeconds;
            if (_renderer.Draw(Engine, evenIfWaiting: _hold.GaveUp, _hold.Patience))
            {
                _hold.Drawn(_renderer.Waiting);
                if (_script?.PendingScreenshot is string file)
                    _script.CompleteScreenshot(Screenshot.Save(GraphicsDevice, file));
                _pictures.FrameDrawn();
            }
            else
            {
                _hold.NotDrawn();
                _unpresented = true;
            }
        }
        _stats?.EndDraw(_renderer, _fonts);
        base.Draw(gameTime);
    }

    private void PlaceOpened(string name, bool first = false)
    {
        _stats?.PlaceOpened(name);
        if (!first) _pictures.PlaceOpened(Engine);
        _hold.PlaceOpened();
        _quiet.PlaceOpened();
    }

    protected override void EndDraw()
    {
        // A frame not drawn is not shown: the last one stays on screen.
        if (_unpresented)
        {
            _unpresented = false;
            _renderer?.UploadAhead();
            return;
        }
        base.EndDraw();
        _stats?.Presented();
        // Pictures made ahead become textures a few milliseconds a frame while this place is up,
        // rather than all in the next place's first frame (at 1080 x 1920 a room's are 30 MB).
        _renderer?.UploadAhead();
        _quiet.FrameShown(Engine);
        if (!_presentedOnce)
        {
            _presentedOnce = true;
            _rehearsal = Rehearsal.Rest(_places, _firstPlace, _setup.Resources.Root, _pictures.Rehearsed);
        }
    }

    private void KeepCameraCurrent()
    {
        var pp = GraphicsDevice.PresentationParameters;
        var size = new NVector2(pp.BackBufferWidth, pp.BackBufferHeight);
        if (Engine.MainCamera.ScreenSize != size) Engine.MainCamera.ScreenSize = size;
    }

    private void ReadKeyboard()
    {
        KeyboardState keys = Keyboard.GetState();
        if (keys.IsKeyDown(Keys.Escape) && !_lastKeys.IsKeyDown(Keys.Escape)) Engine.SetBackPressed();
        if (keys.IsKeyDown(Keys.F11) && !_lastKeys.IsKeyDown(Keys.F11)) ToggleFullScreen();
        _lastKeys = keys;
        if (_typedCount > 0)
        {
            Engine.TypeText(new string(_typed, 0, _typedCount));
            _typedCount = 0;
        }
    }

    private void OnTextInput(object? sender, TextInputEventArgs e)
    {
        char c = e.Character;
        // Escape is the back key, not a character.
        if (c == '\u001b' || _typedCount >= _typed.Length) return;
        _typed[_typedCount++] = c;
    }

    private void ReadMouse()
    {
        MouseState mouse = Mouse.GetState();
        var screen = new NVector2(mouse.X, mouse.Y);
        Engine.SetPointer(screen, Engine.MainCamera.ScreenToWorld(screen));

        if (SdlPointer.Watching)
        {
            // Every press and release in the order they happened, even several in one frame.
            while (SdlPointer.TryTake(out SdlPointer.Press press))
                Deliver(press.Down, new NVector2(press.X, press.Y));
            Engine.SetPointer(screen, Engine.MainCamera.ScreenToWorld(screen));
        }
        else
        {
            bool down = mouse.LeftButton == ButtonState.Pressed;
            if (down != _held) Deliver(down, screen);
        }

        // A held finger drags the slider it pressed.
        if (_held && _pressed is { IsDestroyed: false } held && held.Get<Slider>() is Slider slider) slider.Drag();
    }

    private void Deliver(bool down, NVector2 screen)
    {
        NVector2 world = Engine.MainCamera.ScreenToWorld(screen);
        Engine.SetPointer(screen, world);
        if (down && !_held)
        {
            // Only the canvas is the screen: a press on the bars beside it touches nothing.
            if (MathF.Abs(world.X - Engine.MainCamera.Position.X) > Camera.CanvasWidth / Camera.PixelsPerUnit / 2f ||
                MathF.Abs(world.Y - Engine.MainCamera.Position.Y) > Camera.CanvasHeight / Camera.PixelsPerUnit / 2f) return;
            _held = true;
            _pressed = Engine.PointerDown(world);
        }
        else if (!down && _held)
        {
            _held = false;
            _pressed = null;
            Engine.PointerUp(world);
        }
    }

    /// <summary>
    /// F11: a borderless window over the whole monitor, and back to the window as it was. Done as a
    /// borderless window moved to the corner and sized to the display rather than a mode switch, so
    /// it behaves the same with any window manager or none, and the picture is drawn afresh at the
    /// new size (letterboxed, pictures rasterised for it).
    /// </summary>
    private void ToggleFullScreen()
    {
        if (!_fullScreen)
        {
            _windowedWidth = GraphicsDevice.PresentationParameters.BackBufferWidth;
            _windowedHeight = GraphicsDevice.PresentationParameters.BackBufferHeight;
            _windowedAt = Window.Position;
            DisplayMode mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            Window.IsBorderless = true;
            Window.Position = Point.Zero;
            _graphics.PreferredBackBufferWidth = mode.Width;
            _graphics.PreferredBackBufferHeight = mode.Height;
        }
        else
        {
            Window.IsBorderless = false;
            _graphics.PreferredBackBufferWidth = _windowedWidth;
            _graphics.PreferredBackBufferHeight = _windowedHeight;
        }
        _graphics.ApplyChanges();
        if (_fullScreen) Window.Position = _windowedAt;
        _fullScreen = !_fullScreen;
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        // Closing the window is an orderly quit: the game hears of it and the save is written;
        // with progress that cannot be saved the game asks the player first and stays open.
        if (!Engine.QuitRequested && !Engine.AskToQuit()) args.Cancel = true;
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            SdlPointer.Stop();
            _renderer?.Dispose();
            _fonts.Dispose();
        }
        base.Dispose(disposing);
    }
}
