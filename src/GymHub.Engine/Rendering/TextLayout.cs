namespace GymHub.Engine.Rendering;

/// <summary>
/// The lines of a text at a size, wrapped at spaces to a width. Recomputed only when the text, size, width, font or
/// the measuring backend change, so a steady label costs no measuring and no garbage.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Distance between baselines, per unit of size.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline, per unit of size.</summary>
    public const float Ascent = 0.95f;

    private readonly List<string> _lines = new();
    private readonly List<float> _widths = new();
    private string? _text;
    private float _size = -1;
    private float _wrapWidth = -1;
    private int _font = -1;

    public int LineCount => _lines.Count;
    public string Line(int i) => _lines[i];
    public float LineWidth(int i) => _widths[i];
    public float Size => _size;

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    /// <summary>The height of all lines at the laid-out size.</summary>
    public float Height => _lines.Count * LineHeight * _size;

    /// <param name="wrapWidth">Lines break at spaces to stay within it; 0 or less keeps each paragraph on one line.</param>
    public void Update(RenderSystem rendering, string? text, float size, float wrapWidth, int font = 0)
    {
        text ??= "";
        if (wrapWidth <= 0) wrapWidth = 0;
        if (ReferenceEquals(text, _text) || text == _text)
            if (size == _size && wrapWidth == _wrapWidth && font == _font)
                return;
        _text = text;
        _size = size;
        _wrapWidth = wrapWidth;
        _font = font;
        _lines.Clear();
        _widths.Clear();
        Width = 0;
        if (text.Length == 0) return;

        var start = 0;
        while (start <= text.Length)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            var paragraph = start == 0 && end == text.Length ? text : text[start..end];
            if (wrapWidth > 0) Wrap(rendering, paragraph);
            else Add(paragraph, rendering.MeasureText(paragraph, size, font));
            start = end + 1;
        }
    }

    private void Wrap(RenderSystem rendering, string paragraph)
    {
        var lineStart = 0;
        while (lineStart < paragraph.Length)
        {
            var whole = lineStart == 0 ? paragraph : paragraph[lineStart..];
            var wholeWidth = rendering.MeasureText(whole, _size, _font);
            if (wholeWidth <= _wrapWidth) { Add(whole, wholeWidth); return; }

            // Take words while they fit; a single word wider than the line stands alone.
            var breakAt = -1;
            var space = paragraph.IndexOf(' ', lineStart);
            while (space >= 0)
            {
                if (rendering.MeasureText(paragraph[lineStart..space], _size, _font) > _wrapWidth) break;
                breakAt = space;
                space = paragraph.IndexOf(' ', space + 1);
            }
            if (breakAt < 0) breakAt = space < 0 ? paragraph.Length : space;
            var line = paragraph[lineStart..breakAt];
            Add(line, rendering.MeasureText(line, _size, _font));
            lineStart = breakAt + 1;
        }
        if (paragraph.Length == 0) Add("", 0);
    }

    private void Add(string line, float width)
    {
        _lines.Add(line);
        _widths.Add(width);
        Width = MathF.Max(Width, width);
    }
}
