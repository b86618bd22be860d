using Driplet.Platform;

namespace Driplet.Game.Outings.Walks;

/// <summary>What one step of a walk holds.</summary>
public enum StepContent
{
    Nothing = 0,
    Box = 1,
    Sign = 2,
    Animal = 3,
}

/// <summary>
/// The five steps of a walk, drawn as the place opens: one or two boxes, exactly one sign (or
/// bottle), and at most one animal.
/// </summary>
public static class WalkSteps
{
    public const int Count = 5;

    public static StepContent[] Draw(IRandom random)
    {
        var steps = new StepContent[Count];

        int boxes = random.Range(0, 3) == 1 ? 2 : 1;
        for (int i = 0; i < boxes; i++)
        {
            int c = random.Range(0, Count);
            // a step that already holds a box gives its place to the one before (the first to the second)
            if (steps[c] == StepContent.Box) c = c == 0 ? 1 : c - 1;
            steps[c] = StepContent.Box;
        }

        bool sign = false, animal = false;
        for (int k = 0; k < Count; k++)
        {
            if (steps[k] != StepContent.Nothing) continue;
            if (random.Range(0, 3) == 0 && !sign)
            {
                steps[k] = StepContent.Sign;
                sign = true;
            }
            else if (random.Range(0, 5) == 0 && !animal)
            {
                steps[k] = StepContent.Animal;
                animal = true;
            }
        }

        if (!sign)
        {
            int empty = Array.IndexOf(steps, StepContent.Nothing);
            // two boxes and an animal leave two steps free at least, so a free step is always there
            steps[empty] = StepContent.Sign;
        }
        return steps;
    }
}
