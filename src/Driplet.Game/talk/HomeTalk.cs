using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>The talk of a room as its layout built it: the character, for the room to place, and the talk's components.</summary>
public sealed record HomeTalk
{
    /// <summary>The character's object ("charAni"), with its picture and animator; the room puts it among its furniture.</summary>
    public required SceneObject Character { get; init; }

    public required MainTalk MainTalk { get; init; }

    /// <summary>The order the home talk draws its rows in.</summary>
    public required LineOrder Rows { get; init; }

    public required FurnitureTalks Furniture { get; init; }
    public required PetTalks Pets { get; init; }
    public required Farewell Farewell { get; init; }
    public required TalkStory FirstStory { get; init; }
    public required TalkStory SecondStory { get; init; }
}
