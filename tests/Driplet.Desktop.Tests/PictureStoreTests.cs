using System.Numerics;
using Driplet.Desktop.Rendering;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

/// <summary>A texture that only remembers whether it was let go.</summary>
internal sealed class FakeTexture : IDisposable
{
    public bool Disposed { get; private set; }
    public void Dispose() => Disposed = true;
}

/// <summary>The picture store with textures that need no graphics device.</summary>
internal sealed class FakeStore(PictureWorkers workers, Func<Sprite, string> fileOf, ILog log, long budget)
    : PictureStore<FakeTexture>(workers, fileOf, log, budget)
{
    public int Made { get; private set; }
    protected override bool CanMake => true;

    protected override FakeTexture Make(PictureJob job)
    {
        Made++;
        return new FakeTexture();
    }
}

/// <summary>Textures on the main thread: made once per picture and size, and let go least recently drawn first past the budget.</summary>
public sealed class PictureStoreTests : IDisposable
{
    private const int Side = 32, Bytes = Side * Side * 4;
    private readonly string _svg = Path.Combine(AppContext.BaseDirectory, "fixture-content", "pictures", "check", "drop.svg");
    private readonly PictureWorkers _workers = new(2, disk: null, new PixelBuffers(1 << 20));
    private readonly MemoryLog _log = new();
    private readonly Sprite[] _sprites = Enumerable.Range(0, 5).Select(i => new Sprite("check/drop" + i, new Vector2(400, 300))).ToArray();
    private readonly FakeStore _store;

    public PictureStoreTests() => _store = new FakeStore(_workers, s => s.Path == "broken" ? "/no/such/picture.svg" : _svg, _log, budget: 3 * Bytes);

    public void Dispose()
    {
        _store.Dispose();
        _workers.Dispose();
    }

    private PictureState Get(Sprite sprite, out FakeTexture? texture) => _store.Get(sprite, Side, Side, urgent: true, out texture, out _);

    /// <summary>A frame in which these pictures are drawn, after the workers have finished what was asked.</summary>
    private void Frame(params int[] drawn)
    {
        _store.NextFrame();
        foreach (int i in drawn) Get(_sprites[i], out _);
        Assert.True(_workers.WaitIdle(TimeSpan.FromSeconds(30)));
        _store.Upload(double.PositiveInfinity);
        foreach (int i in drawn) Assert.Equal(PictureState.Ready, Get(_sprites[i], out _));
        _store.Trim();
    }

    [Fact]
    public void A_picture_waits_while_it_is_made_then_is_one_texture_for_as_long_as_it_is_kept()
    {
        Assert.Equal(PictureState.Waiting, Get(_sprites[0], out FakeTexture? none));
        Assert.Null(none);
        Frame(0);
        Get(_sprites[0], out FakeTexture? first);
        Frame(0);
        Get(_sprites[0], out FakeTexture? again);

        Assert.Same(first, again);
        Assert.Equal(1, _store.Made);
        Assert.Equal(Bytes, _store.TextureBytes);
    }

    [Fact]
    public void Past_the_budget_the_least_recently_drawn_textures_go_and_those_on_screen_stay()
    {
        Frame(0, 1, 2);
        Get(_sprites[0], out FakeTexture? zero);
        Get(_sprites[1], out FakeTexture? one);
        Get(_sprites[2], out FakeTexture? two);
        Frame(1, 2);
        Frame(2);
        // A new place with two new pictures: two old ones must go, the longest undrawn first.
        _store.PlaceChanged();
        Frame(3, 4);

        Assert.True(zero!.Disposed);
        Assert.True(one!.Disposed);
        Assert.False(two!.Disposed);
        Assert.Equal(3 * Bytes, _store.TextureBytes);
        Assert.Equal(PictureState.Waiting, Get(_sprites[0], out _));

        // All on screen at once: kept even past the budget.
        Frame(0, 1, 2, 3, 4);
        Assert.Equal(5 * Bytes, _store.TextureBytes);
        Assert.False(two.Disposed);
    }

    [Fact]
    public void The_place_on_screen_keeps_every_picture_it_drew_past_the_budget()
    {
        // A figure's five frames in turn, one a frame: each frame leaves four undrawn.
        for (int round = 0; round < 3; round++)
            for (int i = 0; i < _sprites.Length; i++) Frame(i);

        Assert.Equal(5, _store.Made);
        Assert.Equal(5 * Bytes, _store.TextureBytes);

        // Once another place is up, the old ones go down to the budget, oldest first.
        _store.PlaceChanged();
        Frame(4);
        Assert.Equal(3 * Bytes, _store.TextureBytes);
        Assert.Equal(PictureState.Waiting, Get(_sprites[0], out _));
        Assert.Equal(PictureState.Ready, Get(_sprites[3], out _));
    }

    [Fact]
    public void A_picture_that_cannot_be_read_is_missing_and_said_once()
    {
        var broken = new Sprite("broken", new Vector2(10, 10));
        _store.Get(broken, Side, Side, urgent: true, out _, out _);
        Assert.True(_workers.WaitIdle(TimeSpan.FromSeconds(30)));
        _store.Upload(double.PositiveInfinity);

        for (int i = 0; i < 3; i++) Assert.Equal(PictureState.Missing, _store.Get(broken, Side, Side, urgent: true, out _, out _));
        Assert.Single(_log.Lines, l => l.Contains("'broken' could not be read", StringComparison.Ordinal));
    }
}
