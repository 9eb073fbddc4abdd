/*
 * Builds a sample dialog in a running game, since no screen leads to these two controls. Open puts
 * the text above a scrolling list of 1,000 rows and adds the dialog to the stage, where Take finds
 * the list again by its type to move an item. CarAdapter fills the row views with their number and
 * car picture.
 */
using Fusora.Scenes;
using Fusora.UI.IconText;
using Fusora.UI.Lists;

namespace Fusora.Lab.Gallery;

/// <summary>The recycling list and the text with inline icons, which no screen of the game shows yet.</summary>
sealed class ListAndIconTextShots : IShots
{
    const int RowCount = 1000;
    const int MovedRow = 500;

    public void Take(Album album)
    {
        // The sample text is written in English here, so other languages return before a game is
        // started and get no picture.
        if (album.Language != "en")
            return;

        using var game = album.Start();
        game.Run(Open);
        album.Snap(game, "list-and-icon-text");
        // The picture follows half a second after the call, to catch the move under way.
        game.Run(() => Stage.Find<RecyclerView>()!.MoveItem(MovedRow, MovedRow + 2, 0, 1, 1, 1));
        album.Snap(game, "list-moving-item", settle: 0.5);
    }

    static void Open()
    {
        var text = new EmojiText(Theme.Plain(42) with { LineHeight = 1.6f }) { Color = Theme.Ink, Wrap = true };
        text.Sized(Kit.ContentWidth, 0).text =
            "Win <t=1,1> 500, <t=1,2> 20 and <t=1,3> 5 every day <t=2,1><t=2,2><t=2,3> Read <t=4,the rules of the"
            + " great thousand car race,2277c4> and add <t=1,4> or <t=1,5> with <t=3,1> then go on <t=3,2>";

        // The same layout object is both the content of the scroll view and the list's layout
        // manager, so the rows are placed inside the area that scrolls.
        var rows = new LinearLayoutManager { m_Spacing = 16 }.Sized(Kit.ContentWidth - 140, 0);
        var scroll = new ScrollView(new SceneObject("Rows")).Sized(Kit.ContentWidth, 1000).With(rows);
        var list = new RecyclerView(scroll) { m_DefaultLayoutManager = rows };
        var adapter = new CarAdapter { datas = [.. Enumerable.Range(0, RowCount)] };
        adapter.SetTemplates(() => Kit.Card(150,
            Kit.Picture(200, 120).Docked(Anchor.Left, 30), Kit.Heading(48).Named("Name").Docked(Anchor.Left, 270)));
        list.SetAdapter(adapter);

        var title = Kit.Title();
        title.Text = "1,000 rows";
        Stage.Add(Kit.Dialog("Sample", title, null, Kit.Column(30, text, scroll.And(list)))).Active = true;
    }

    sealed class CarAdapter : GeneralAdapter<int>
    {
        const int CarLevels = 30;

        /// <summary>
        /// Row views are reused while scrolling, so text and sprite must both be set here, or a
        /// view would keep those of its former row. The pictures repeat after 30 rows: rows 0 and
        /// 30 show side_01, and row 500 shows side_21. "Name" has to match the name given in the
        /// template.
        /// </summary>
        protected override void Convert(GeneralViewHolder holder, int data, int position, bool layouting)
        {
            holder.GetComponet<Label>("Name")!.Text = $"Row {data}";
            holder.GetComponet<Image>("Picture")!.Sprite = Sprite.Load($"art/cars/side_{data % CarLevels + 1:00}");
        }
    }
}
