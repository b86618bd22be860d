namespace Driplet.Game.Shops;

/// <summary>
/// The pet hotel's colour appliers on the lasting home menu object: each puts a pet's saved colour
/// on its pictures, in the hotel and in the pet's room when that room is open. The rooms call them
/// when they open.
/// </summary>
public interface IPetColours
{
    void ApplyRabbitColour();
    void ApplyTurtleColour();
    void ApplyMarimoColour();
    void ApplyGoldfishColour();
}
