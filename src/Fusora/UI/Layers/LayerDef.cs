/*
 * Names layers for LayerManager, which compares them with object names.
 */
namespace Fusora.UI.Layers;

/// <summary>Layer names.</summary>
public static class LayerDef
{
    public const string HOME = "Home";
}
