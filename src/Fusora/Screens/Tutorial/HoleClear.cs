namespace Fusora.Screens.Tutorial;

/// <summary>Fits a highlight's hole round what it lights, so that each text beside it is out of the hole or whole in it.</summary>
public static class HoleClear
{
    /// <summary>A rounded corner leaves this share of its radius bare along the corner's diagonal.</summary>
    public const float CornerShare = 0.2929f;

    const float Slack = 0.5f;

    /// <summary>The hole, <paramref name="margin"/> round the lit rectangle where the texts leave room for it.</summary>
    /// <param name="texts">The bounds of the texts round it, in the same space.</param>
    /// <param name="room">The narrowest margin left between the lit rectangle and the hole's edge.</param>
    public static Rect Around(Rect lit, float margin, IReadOnlyList<Rect> texts, out float room)
    {
        var hole = lit.Inflate(margin);
        // A text that touches what is lit is lit with it, and the wider hole may then reach the next text.
        for (int pass = 0; pass <= texts.Count; pass++)
        {
            bool settled = true;
            foreach (var text in texts)
            {
                if (!Overlaps(hole, text) || Contains(hole, text))
                    continue;
                settled = false;
                if (Overlaps(lit, text))
                    (lit, hole) = (Union(lit, text), Union(hole, text.Inflate(margin)));
                else
                    hole = Trimmed(hole, lit, text);
            }
            if (settled)
                break;
        }
        room = MathF.Min(MathF.Min(lit.X - hole.X, lit.Y - hole.Y), MathF.Min(hole.Max.X - lit.Max.X, hole.Max.Y - lit.Max.Y));
        return hole;
    }

    /// <summary>How far a line round the hole may reach out before it touches a text that is not whole in the hole.</summary>
    public static float Clearance(Rect hole, IReadOnlyList<Rect> texts)
    {
        float clearance = float.PositiveInfinity;
        foreach (var text in texts)
        {
            if (Contains(hole, text))
                continue;
            float dx = MathF.Max(text.X - hole.Max.X, hole.X - text.Max.X);
            float dy = MathF.Max(text.Y - hole.Max.Y, hole.Y - text.Max.Y);
            clearance = MathF.Min(clearance, MathF.Max(0, MathF.Max(dx, dy) - Slack));
        }
        return clearance;
    }

    /// <summary>Pulls in the one edge that keeps the most of the hole, halfway between the lit rectangle and the text.</summary>
    static Rect Trimmed(Rect hole, Rect lit, Rect text)
    {
        Span<Rect> choices = stackalloc Rect[4];
        int count = 0;
        if (text.X >= lit.Max.X)
            choices[count++] = Rect.Between(hole.Min, hole.Max with { X = MathF.Min(hole.Max.X, (lit.Max.X + text.X) / 2) });
        if (text.Max.X <= lit.X)
            choices[count++] = Rect.Between(hole.Min with { X = MathF.Max(hole.X, (text.Max.X + lit.X) / 2) }, hole.Max);
        if (text.Y >= lit.Max.Y)
            choices[count++] = Rect.Between(hole.Min, hole.Max with { Y = MathF.Min(hole.Max.Y, (lit.Max.Y + text.Y) / 2) });
        if (text.Max.Y <= lit.Y)
            choices[count++] = Rect.Between(hole.Min with { Y = MathF.Max(hole.Y, (text.Max.Y + lit.Y) / 2) }, hole.Max);

        var best = hole;
        float bestArea = -1;
        foreach (var choice in choices[..count])
        {
            if (choice.Width * choice.Height > bestArea)
                (best, bestArea) = (choice, choice.Width * choice.Height);
        }
        return best;
    }

    static bool Overlaps(Rect a, Rect b) => !a.Intersect(b).Inflate(-Slack / 2).IsEmpty;

    static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;

    static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
