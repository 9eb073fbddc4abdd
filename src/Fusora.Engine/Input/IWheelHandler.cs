namespace Fusora.Engine.Input;

/// <summary>Hears the mouse wheel turn over its object; away from the player is positive.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
