namespace Fusora.Game.Board;

/// <summary>What the board tells a slot about the item on it.</summary>
public interface INodeGrid
{
    void EnableIconItem(int level, string key);
    void DisableIconItem();
    void EnableIconBack();
    void DisableIconBack();

    /// <summary>Lights the slot if it holds another car of that level.</summary>
    void EnableOutline(int instanceId, int level);

    void DisableOutline();

    /// <summary>The id and level of the item on the slot; -1 for none.</summary>
    void SetInfo(int instanceId, int level);

    /// <summary>True for a car, false for a box.</summary>
    void SetState(bool isActive);

    void EnableLevel(int level);
    void DisableLevel();
    void Enable();
    void Disable();
}
