using System.Globalization;
using Fusora.Game.Player;

namespace Fusora.Lab.Driver;

public sealed partial class TestSave
{
    /// <summary>A driving car on a slot. Its level counts as unlocked.</summary>
    public TestSave Car(int x, int y, int level) =>
        SetSlot(PlayerData.KeyItemStatic, x, y, level)
            .SetSlot(PlayerData.KeyItemMoving, x, y, level)
            .Set(PlayerData.KeyLevelUnlocked, Math.Max(level, store.GetInt(PlayerData.KeyLevelUnlocked, 1)));

    /// <summary>A closed box on a slot: plain (0), premium (1) or from the shop (2).</summary>
    public TestSave Box(int x, int y, int level, int kind = 0) =>
        SetSlot(PlayerData.KeyItemStatic, x, y, level)
            .SetSlot(PlayerData.KeyBoxStatic, x, y, 1)
            .SetSlot(PlayerData.KeyBoxId, x, y, kind);

    TestSave SetSlot(string pattern, int x, int y, int value) =>
        Set(string.Format(CultureInfo.InvariantCulture, pattern, x, y), value);
}
