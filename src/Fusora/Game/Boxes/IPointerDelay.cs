namespace Fusora.Game.Boxes;

/// <summary>Something that takes one click and then no more until it is reset.</summary>
public interface IPointerDelay
{
    bool CanClick();
    void Clicked();
    void ResetClick();
}
