/*
 * Turns the spider and star pieces into buttons that try the pick-up on a press and, only when it
 * succeeds, hand the place to RoomPickups.Collect with the shared preferences and effect.
 */
using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Rooms;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The touches that pick up the first room's spider and star.</summary>
internal static class RoomPickupsLayout
{
    public static void FirstRoom(SceneObject spiderPiece, Spider spider, SceneObject starPiece, NightStar star, IPickupEffect pickup)
    {
        IPreferenceStore prefs = spiderPiece.Engine.Services.Prefs;
        void bind(SceneObject piece, Func<bool> pickUp)
        {
            piece.Add<Button>().OnClick = () =>
            {
                // Read before the pick-up runs, so the effect starts where the piece was touched
                // whatever the pick-up does to it.
                Vector3 at = piece.Position;
                if (pickUp()) RoomPickups.Collect(prefs, pickup, at.X, at.Y);
            };
        }
        bind(spiderPiece, spider.PickUp);
        bind(starPiece, star.PickUp);
    }
}
