namespace Fusora.Tests.Scenes;

/// <summary>A picture is only read when it is first drawn, which for a late car is many hours into a game.</summary>
public sealed class ArtFileTests
{
    const int Side = 48;
    const int BytesPerPixel = 4;

    [Fact]
    public void Every_shipped_picture_draws_something()
    {
        string[] paths =
        [
            .. Directory.GetDirectories(Path.Combine(Assets.Folder, "art"))
                .SelectMany(folder => Assets.List($"art/{Path.GetFileName(folder)}")),
        ];

        Assert.Contains("art/cars/side_30", paths);
        Assert.All(paths, path =>
            Assert.Contains(Sprite.Load(path).ToRgbaPixels(Side, Side).Chunk(BytesPerPixel), pixel => pixel[^1] > 0));
    }
}
