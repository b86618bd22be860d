using Driplet.Platform;

namespace Driplet.Game.Outings;

// Stand-in until the illustrated pages and their lines of story are in: every page state shows
// its picture, still, and has no line.
internal static class EndingPageSource
{
    public static void AddTo(Animator animator, IResources resources)
    {
        foreach (Ending e in Endings.All)
            for (int p = 1; p <= e.Pages; p++)
            {
                Sprite? picture = resources.Picture("endings/" + e.State(p));
                animator.AddState(new AnimationClip(e.State(p), 1f) { Frames = picture == null ? [] : [picture] });
            }
    }

    public static IReadOnlyDictionary<string, string> Lines(Engine engine) => new Dictionary<string, string>();
}
