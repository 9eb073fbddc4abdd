using System.Text.Json;
using Fusora.Core.Files;
using Fusora.Core.Settings;
using Fusora.Core.Singletons;
using Fusora.Game.Board;
using Fusora.Game.Config;
using static Fusora.Game.Boxes.BoxEnums;

namespace Fusora.Game.Boxes;

/// <summary>The saved queue of gift boxes that did not fit on the board. They drop in as slots come free.</summary>
public sealed class BoxSaveManager : NormalSingleTon<BoxSaveManager>
{
    List<BoxId> _SaveBox = [];

    /// <summary>The kinds that wait, front first.</summary>
    public IReadOnlyList<BoxId> Waiting => _SaveBox;

    public override void Init() => LoadData();

    /// <summary>Reads the queue. A damaged one is empty.</summary>
    public void LoadData()
    {
        string stored = Prefs.Instance.GetString(KeyDefine.SAVE_BOX_IDS, "{}");
        try
        {
            _SaveBox = PlainJson.FromJson<JsonSerialization<BoxId>>(stored).ToList();
        }
        catch (JsonException)
        {
            _SaveBox = [];
        }
    }

    public void SaveData() =>
        Prefs.Instance.SetString(KeyDefine.SAVE_BOX_IDS, PlainJson.ToJson(new JsonSerialization<BoxId>(_SaveBox)));

    public void SaveBox(int count, BoxId boxId)
    {
        _SaveBox.AddRange(Enumerable.Repeat(boxId, Math.Max(count, 0)));
        SaveData();
    }

    /// <summary>Places plain and premium boxes from the front of the queue for as long as they fit.</summary>
    public void SetBox()
    {
        int waiting = _SaveBox.Count;
        while (_SaveBox.FindIndex(kind => kind is BoxId.RandomBox or BoxId.RewardBox) is >= 0 and var next
            && Place(_SaveBox[next]))
        {
            BoardReports.BoxFromQueue(_SaveBox[next]);
            _SaveBox.RemoveAt(next);
        }

        if (_SaveBox.Count < waiting)
            SaveData();
    }

    /// <summary>
    /// Drops boxes of a kind on free slots, one at a time; those that find no room wait in the queue.
    /// </summary>
    /// <param name="onPlaced">Reports each box that landed now.</param>
    public void PlaceOrQueue(int count, BoxId kind, Action? onPlaced = null)
    {
        for (; count > 0 && Place(kind); count--)
            onPlaced?.Invoke();
        if (count > 0)
            SaveBox(count, kind);
    }

    public void Log() => _SaveBox.ForEach(kind => Debug.Log($"id {kind}"));

    /// <summary>Drops a plain or a premium box on a free slot; false when there is none.</summary>
    static bool Place(BoxId kind) => kind == BoxId.RewardBox
        ? GameManager.Instance.SetRandomReward()
        : GameManager.Instance.SetRandomTouchBoxReward();
}
