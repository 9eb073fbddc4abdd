/*
 * Checks how resources are loaded, cached and replaced by a default, and how templates build
 * objects. Sprites fall back to a default with a warning, while templates throw. Cache tests
 * compare references, since two loads of one text are equal in content either way.
 */
using Fusora.Core.Loading;

namespace Fusora.Tests.Core.Loading;

public class ResourceManagerTests : EmptySceneTest
{
    const string TextPath = "fonts/Nunito-OFL";

    [Fact]
    public void A_missing_sprite_warns_each_time_and_gives_the_default() => Run(() =>
    {
        ResourceManager.LoadSprite("art/missing");
        // The second load must warn as well, so the default may not silently stand in for the
        // missing path.
        var sprite = ResourceManager.LoadSprite("art/missing");

        Assert.Equal("UIRes/default", sprite.Name);
        Assert.Equal(
            Enumerable.Repeat("Cannot load sprite in \"art/missing\", use default sprite instead.", 2), ConsoleLines);
    });

    /// <summary>
    /// The cases are a path with a .txt ending, a path that finds nothing, and one that finds a
    /// resource of another type, which the message then names.
    /// </summary>
    [Theory]
    [InlineData("Animation/fade.txt", "path=\"Animation/fade.txt\" contains file extension.")]
    [InlineData("Animation/fade.json", "path=Animation/fade.json expectedType=Template res=")]
    [InlineData("UIRes/default", "path=UIRes/default expectedType=Template res=Sprite")]
    public void A_missing_resource_says_what_is_wrong(string path, string message) => Run(() =>
        Assert.Equal(message, Assert.ThrowsAny<Exception>(() => ResourceManager.LoadPrefab(path)).Message));

    [Fact]
    public void Clearing_empties_the_typed_caches_but_not_the_untyped_one() => Run(() =>
    {
        string? typed = ResourceManager.LoadResource<string>(TextPath);
        object untyped = ResourceHelper.LoadResource(TextPath, caching: true);
        Assert.Same(typed, ResourceManager.LoadResource<string>(TextPath));
        // Here, turning caching off passes over the stored object and loads a new one.
        Assert.NotSame(typed, ResourceManager.LoadResource<string>(TextPath, caching: false));

        ResourceManager.Clear();

        Assert.NotSame(typed, ResourceManager.LoadResource<string>(TextPath));
        // The untyped cache outlives the clearing, and it answers even with caching off and
        // another type asked for.
        Assert.Same(untyped, ResourceHelper.LoadResource(TextPath, caching: false, ResourceHelper.TYPE_SPRITE));
    });

    [Fact]
    public void A_registered_template_builds_a_fresh_tree_each_time() => Run(() =>
    {
        PackagedResources.Register("Dialogs/Sample", () => new SceneObject("Sample"));
        var template = ResourceManager.LoadPrefab("Dialogs/Sample");

        // The argument is built first, so the outer tree comes from one call and the inner from
        // another.
        var inner = template.Instantiate(parent: template.Instantiate());

        Assert.Equal("/Sample/Sample", inner.Path);
        Assert.True(inner.ActiveInHierarchy);
    });
}
