/*
 * Checks that objects meant to outlive a place stay the same single objects as places change. The
 * first test walks the real places and compares the tagged objects with those of the first room.
 * The second builds two small places that each create a "keeper" with a Singleton, and uses
 * Recorder to see whether the surplus copy ever ran.
 */
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Tests.Navigation;

public class SurvivorTests
{
    private static readonly string[] Survivors = [Tags.HomeMenu, Tags.MenuBlocker, Tags.MainCanvas];

    [Fact]
    public void The_survivors_of_the_first_room_stay_the_only_copies_in_every_later_place()
    {
        HeadlessHost host = GameHost.New();
        host.Engine.Open(PlaceNames.Main);
        // The objects themselves are kept, because a replacement carrying the same tag would pass
        // a check of the count.
        Dictionary<string, SceneObject> first = Survivors.ToDictionary(t => t, t => host.Engine.FindWithTag(t)!);
        HomeMenu menu = first[Tags.HomeMenu].Require<HomeMenu>();

        // The walk ends in the first room again, whose second building must not replace the
        // objects from its first.
        foreach (string place in new[] { PlaceNames.Main2, PlaceNames.Park, PlaceNames.ParkMountain, PlaceNames.City, PlaceNames.CitySea, PlaceNames.Main })
        {
            host.Engine.LoadPlace(place);
            host.Frames();
            Assert.Equal(place, host.Engine.CurrentPlace);
            // Straight after the load, before the new place's first frame.
            foreach (string tag in Survivors)
            {
                Assert.Equal(1, host.Engine.CountWithTag(tag));
                Assert.Same(first[tag], host.Engine.FindWithTag(tag));
                Assert.False(first[tag].IsDestroyed);
            }
            Assert.Same(menu, host.Engine.FindWithTag(Tags.HomeMenu)!.Get<HomeMenu>());
        }
    }

    [Fact]
    public void A_second_copy_is_gone_before_any_other_part_of_it_starts()
    {
        var places = new PlaceRegistry();
        places.Add("a", e => Copy(e, out _));
        Recorder? second = null;
        // The copy is caught as it is built, since after its removal the engine can no longer find
        // it.
        places.Add("b", e => Copy(e, out second));
        HeadlessHost host = GameHost.New(places: places);

        host.Engine.Open("a");
        Recorder original = host.Engine.FindWithTag("keeper")!.Require<Recorder>();
        host.Engine.LoadPlace("b");
        host.Frames();
        // A second run of frames gives a copy that wrongly survived time to start and update.
        host.Frames();

        Assert.NotNull(second);
        Assert.True(second!.Object.IsDestroyed);
        Assert.Equal((0, 0), (second.Starts, second.Updates));
        Assert.Equal(1, host.Engine.CountWithTag("keeper"));
        Assert.Same(original.Object, host.Engine.FindWithTag("keeper"));
        // One start in all: the original goes on through the load and is not started afresh.
        Assert.Equal(1, original.Starts);
        Assert.True(original.Updates >= 1);
    }

    private static void Copy(Engine engine, out Recorder recorder)
    {
        SceneObject o = engine.Create("keeper");
        o.Tag = "keeper";
        o.Add<Singleton>();
        recorder = o.Add<Recorder>();
    }

    /// <summary>
    /// Counts its own calls in plain fields, which can still be read after its object has been
    /// destroyed.
    /// </summary>
    private sealed class Recorder : Behaviour
    {
        public int Starts, Updates;
        protected internal override void Start() => Starts++;
        protected internal override void Update() => Updates++;
    }
}
