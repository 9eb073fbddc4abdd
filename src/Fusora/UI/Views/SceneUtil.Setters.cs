using Fusora.Game.Config;
using Fusora.UI.Controls;
using Fusora.UI.Textures;

namespace Fusora.UI.Views;

public static partial class SceneUtil
{
    /// <summary>In a material's name, it asks for the transparent rendering mode.</summary>
    const string TransparentMarker = "#3000";

    public static void SetImage(ISceneNode obj, Sprite? sprite) => obj.Object.Require<Image>().Sprite = sprite;

    public static void SetImageMaterial(ISceneNode obj, Material? material) =>
        obj.Object.Require<Image>().Material = material;

    public static void SetRawImage(ISceneNode obj, Texture? texture) =>
        obj.Object.Require<RawImage>().Texture = texture;

    public static void SetRawImageMaterial(ISceneNode obj, Material? material) =>
        obj.Object.Require<RawImage>().Material = material;

    public static void SetUIPosition(ISceneNode obj, float x, float y) => obj.At(x, y);

    public static void SetText(ISceneNode obj, string? text)
    {
        obj.Object.Require<Label>().Text = text;
        obj.Object.Get<TextSizeAdapter>()?.UpdateTextSize();
    }

    /// <summary>Fills in every "${argName}" of the present text.</summary>
    public static void SetText(ISceneNode obj, string argName, string? arg) =>
        SetText(obj, obj.Object.Require<Label>().Text.Replace("${" + argName + "}", arg));

    public static void SetChildText(ISceneNode obj, string childName, string? text)
    {
        if (FindChildComponent<Label>(obj, childName) is { } label)
            SetText(label, text);
    }

    public static void SetColor(ISceneNode obj, Color color) => obj.Object.Require<Label>().Color = color;

    public static void SetTitle(ISceneNode obj, string? title) => obj.Object.Get<TextHolder>()?.SetText(title);

    public static void SetTagData(ISceneNode obj, int data) => obj.Object.Require<TagData>().data = data;

    public static int GetTagData(ISceneNode obj) => obj.Object.Require<TagData>().data;

    public static void SetTagObject(ISceneNode obj, object? value) => obj.Object.Require<TagData>().obj = value;

    public static object? GetTagObject(ISceneNode obj) => obj.Object.Require<TagData>().obj;

    public static void SetButtonEnabled(SceneObject? go, bool enabled)
    {
        if (go?.Get<Button>() is not { } button || button.Interactable == enabled)
            return;
        button.Interactable = enabled;
        go.Get<SpriteGroup>()?.StateEnabled = enabled;
    }

    public static void SwitchSpriteState(SceneObject go)
    {
        if (go.Get<SpriteGroup>() is { } sprites)
            sprites.State = 1 - sprites.State;
    }

    public static void SetComponentEnabled<T>(SceneObject go, bool enabled) where T : Component =>
        go.Get<T>()?.Enabled = enabled;

    public static bool IsComponentEnabled<T>(SceneObject go) where T : Component => go.Get<T>() is { Enabled: true };

    /// <summary>Makes a rectangle, or else the label's own, as wide as the text wants to be.</summary>
    public static void ApplyTextWidth(Label text, LayoutRect? rt = null) =>
        (rt ?? text.Rect).Width = text.PreferredWidth;

    public static void ApplyTextHeight(Label text, LayoutRect? rt = null) =>
        (rt ?? text.Rect).Height = text.PreferredHeight;

    /// <summary>Colours every sprite of a subtree, and the particles that it throws from now on.</summary>
    public static void ChangeColor(ISceneNode root, Color color)
    {
        foreach (var renderer in root.Object.GetAllInChildren<WorldDrawable>(includeInactive: true))
        {
            if (renderer is ParticleEmitter emitter)
                emitter.Palette = [color];
            else
                renderer.Color = color;
        }
    }

    /// <summary>Readies the materials of a subtree that came from a bundle.</summary>
    public static void AttachShaderToBundleObject(ISceneNode root)
    {
        // A material can only hold one of the engine's own shaders, so there is none to swap.
        foreach (var renderer in root.Object.GetAllInChildren<WorldDrawable>(includeInactive: true))
        {
            if (renderer.Material is { } material && material.Name.Contains(TransparentMarker))
                MaterialUtil.SetMaterialRenderingMode(material, RenderingMode.Transparent);
        }
    }
}
