namespace Tallgrass.Engine;

/// <summary>A text broken into lines, at the largest size at which it fits a box.</summary>
public sealed class TextBlock
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.28f;

    /// <summary>What rounding may add to a text that fits exactly.</summary>
    private const float Slack = 0.5f;

    private readonly List<TextLine> lines = [];
    private (string? Text, TextStyle Style, Vector2 Box) asked;

    public string Content { get; private set; } = "";
    public IReadOnlyList<TextLine> Lines => lines;
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>Too big for its box even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Changes whenever the lines do.</summary>
    public int Version { get; private set; }

    internal TextBlock Set(string text, TextStyle style, Vector2 box)
    {
        if (asked == (text, style, box))
            return this;
        asked = (text, style, box);
        Version++;
        Content = style.Capitals ? text.ToUpperInvariant() : text;
        FontSize = style.Size;
        while (!Fits(style, box) && FontSize > style.MinSize)
            FontSize = MathF.Max(style.MinSize, FontSize * 0.95f);
        return this;
    }

    private bool Fits(TextStyle style, Vector2 box)
    {
        lines.Clear();
        float widest = 0;
        int start = 0;
        do
        {
            var line = NextLine(start, style, style.Wraps ? box.X + Slack : float.MaxValue);
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            start += line.Length + 1;
        }
        while (start < Content.Length);
        Size = new(widest, lines.Count * FontSize * LineHeight);
        Overflows = Content.Length > 0 && (Size.X > box.X + Slack || Size.Y > box.Y + Slack);
        return !Overflows;
    }

    private TextLine NextLine(int start, TextStyle style, float room)
    {
        var face = Typeface.Of(style.Weight);
        TextLine? upToLastSpace = null;
        float width = 0;
        int end = start;
        for (; end < Content.Length && Content[end] != '\n'; end++)
        {
            if (Content[end] == ' ')
                upToLastSpace = new(start, end - start, width);
            width += (face.Advance(Content, end) + style.Tracking) * FontSize;
            if (width > room && upToLastSpace is { } line)
                return line;
        }
        return new(start, end - start, width);
    }
}
