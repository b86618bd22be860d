/*
 * Checks the character's animation set against the real picture files. It covers the frames of
 * each state, the pictures an animator really shows, the small motion laid over them, and the
 * state chosen for a love level. CharacterLook.Build supplies the clips and AddTo puts them on an
 * animator, so some tests inspect clips directly and others run a headless engine.
 */
using System.Numerics;
using System.Xml.Linq;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Talk;

public class CharacterLookTests
{
    /// <summary>
    /// Reads the real content folder, so adding, renaming or removing a picture can change these
    /// results. One instance serves the whole class.
    /// </summary>
    private static readonly FileResources Content = new(FileResources.FindContentRoot());

    [Fact]
    public void Every_state_has_frames_that_load_at_one_size()
    {
        var animator = new HeadlessHost(new PlaceRegistry()).Engine.Create("charAni").Add<Animator>();
        CharacterLook.AddTo(animator, Content);

        // Kept outside the loop over states: the first frame sets it and later frames must match
        // it, across states as well as within one.
        Vector2? size = null;
        foreach (string state in CharacterLook.AllStates)
        {
            Assert.True(animator.HasState(state), state);
            // Single throws when a state has no clip or two clips of the same name.
            AnimationClip clip = CharacterLook.Build(Content).Single(c => c.Name == state);
            // every state moves: at least two different pictures
            Assert.True(clip.Frames.Select(f => f.Path).Distinct().Count() >= 2, $"{state} has fewer than two pictures");
            foreach (Sprite frame in clip.Frames)
            {
                Assert.StartsWith($"{CharacterLook.Folder}/{state}/", frame.Path);
                // Loading as XML makes a damaged picture file fail here, which comparing paths and
                // sizes might not show.
                XElement root = XDocument.Load(Content.PicturePath(frame.Path)).Root!;
                Assert.Equal("svg", root.Name.LocalName);
                // frames of one character share a size, so switching frames never jumps
                size ??= frame.PixelSize;
                Assert.Equal(size, frame.PixelSize);
            }
        }
        // about 2.6 world units tall
        Assert.InRange(size!.Value.Y / Camera.PixelsPerUnit, 2.5f, 2.9f);
    }

    [Fact]
    public void Playing_a_state_shows_its_own_pictures()
    {
        var host = new HeadlessHost(new PlaceRegistry());
        SceneObject character = host.Engine.Create("charAni");
        Image image = character.Add<Image>();
        Animator animator = CharacterLook.AddTo(character.Add<Animator>(), Content);

        // The starting state is set by AddTo, with no call to Play.
        Assert.Equal("char_12", animator.CurrentState);
        foreach (string state in CharacterLook.AllStates)
        {
            animator.Play(state);
            var seen = new HashSet<string>();
            // Five seconds of frames. A frame is run before the first picture is read, so the
            // previous state's picture is not counted for this one.
            for (int i = 0; i < 60 * 5; i++)
            {
                host.Frames();
                seen.Add(image.Picture!.Path);
            }
            Assert.All(seen, p => Assert.StartsWith($"{CharacterLook.Folder}/{state}/", p));
            Assert.True(seen.Count >= 2, $"{state} stood still for five seconds");
        }
    }

    [Fact]
    public void Motions_are_gentle_and_loop_without_a_jump()
    {
        foreach (AnimationClip clip in CharacterLook.Build(Content))
        {
            Assert.True(clip.Loop, clip.Name);
            Func<float, Pose> motion = clip.Motion!;
            // 241 samples give 240 equal steps with both ends included, so the first pose is at
            // time 0 and the last exactly at the clip's length.
            var poses = Enumerable.Range(0, 241).Select(i => motion(clip.Length * i / 240f)).ToList();
            foreach (Pose p in poses)
            {
                // The two offsets are added, so the limit of 0.08 holds for sideways and vertical
                // movement together.
                Assert.InRange(MathF.Abs(p.Offset.X) + MathF.Abs(p.Offset.Y), 0f, 0.08f);
                Assert.InRange(p.Scale.X, 0.95f, 1.05f);
                Assert.InRange(p.Scale.Y, 0.95f, 1.05f);
                Assert.InRange(p.Rotation, -5f, 5f);
            }
            // A looping clip goes from its last pose straight to its first, so any difference
            // between them shows as a jerk. The small tolerances allow for float rounding only.
            Pose first = poses[0], last = poses[^1];
            Assert.True(Vector2.Distance(first.Offset, last.Offset) < 1e-3f, $"{clip.Name} jumps at its loop");
            Assert.True(Vector2.Distance(first.Scale, last.Scale) < 1e-3f, $"{clip.Name} jumps at its loop");
            Assert.InRange(first.Rotation - last.Rotation, -0.05f, 0.05f);
            // and it does move
            Assert.True(poses.Max(p => p.Offset.Y) - poses.Min(p => p.Offset.Y) > 0.005f, $"{clip.Name} does not move");
        }
    }

    [Theory]
    [InlineData(0, "char_12")]
    [InlineData(1, "char_12")]
    [InlineData(2, "char_34")]
    [InlineData(3, "char_34")]
    [InlineData(4, "char_56")]
    [InlineData(5, "char_56")]
    [InlineData(6, "char_78")]
    [InlineData(8, "char_78")]
    [InlineData(9, "char_101")]
    [InlineData(10, "char_101")]
    [InlineData(11, "123")]
    [InlineData(12, "123")]
    [InlineData(13, "144")]
    public void Idle_state_follows_the_love_level(int level, string state)
    {
        // Faces change at levels 2, 4, 6, 9, 11 and 13, so the bands are not equally wide. The
        // talking state changes once, at 13.
        Assert.Equal(state, CharacterLook.IdleState(level));
        Assert.Equal(level >= 13 ? "talk2" : "talk1", CharacterLook.TalkState(level));
    }
}
