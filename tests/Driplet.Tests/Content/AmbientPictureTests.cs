using System.Numerics;
using Driplet.Platform;

namespace Driplet.Tests.Content;

/// <summary>The first room's small events: each picture is where the room looks for it, and the
/// frames of one animation come in order at one size, so that stepping through them never jumps.</summary>
public class AmbientPictureTests
{
    private static readonly FileResources Content = new(FileResources.FindContentRoot());

    [Theory]
    [InlineData("ambient/drop", 8)]     // the falling drop, one frame per step of its fall
    [InlineData("ambient/rain", 3)]     // the rain past the skylight, shown 0, 1, 2, 0, ...
    [InlineData("ambient/pickup", 2)]   // the pickup effect's two drops
    public void Frames_come_in_order_at_one_size_and_each_differs(string folder, int count)
    {
        IReadOnlyList<Sprite> frames = Content.AllPictures(folder);
        Assert.Equal(Enumerable.Range(0, count).Select(i => $"{folder}/{i}"), frames.Select(f => f.Path));
        Assert.Single(frames.Select(f => f.PixelSize).Distinct());
        var drawings = frames.Select(f => File.ReadAllText(Content.PicturePath(f.Path))).ToList();
        Assert.Equal(count, drawings.Distinct(StringComparer.Ordinal).Count());
    }

    [Theory]
    [InlineData("ambient/balloon", 200, 400)]
    [InlineData("ambient/balloonR", 200, 400)]
    [InlineData("ambient/airplane", 340, 190)]
    [InlineData("ambient/spider", 180, 700)]
    [InlineData("ambient/star", 160, 160)]
    [InlineData("ambient/warning", 880, 640)]
    [InlineData("ambient/talk_counter", 200, 120)]
    [InlineData("ambient/talk_countdown", 280, 96)]
    public void Single_pictures_load_at_their_size(string path, float width, float height)
    {
        Sprite? picture = Content.Picture(path);
        Assert.NotNull(picture);
        Assert.Equal(new Vector2(width, height), picture!.PixelSize);
    }
}
