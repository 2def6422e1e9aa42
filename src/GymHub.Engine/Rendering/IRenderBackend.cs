namespace GymHub.Engine.Rendering;

/// <summary>What drawing needs from a backend: text metrics, textures from pixels, and presenting a frame.</summary>
public interface IRenderBackend
{
    /// <summary>Width in pixels of a single line of text at a size.</summary>
    float MeasureText(string text, float size, int font = 0);

    /// <summary>Uploads RGBA pixels (rows from the top) and returns a texture id above 0.</summary>
    /// <param name="repeat">Coordinates past the edges repeat the picture; otherwise they clamp to its edges.</param>
    int CreateTexture(int width, int height, byte[] rgba, bool repeat = false);

    void DestroyTexture(int texture);

    /// <summary>
    /// Paints a list (in screen pixels) into a texture of the pixel rectangle <paramref name="bounds"/>, drawn
    /// <paramref name="supersample"/> times finer and filtered down so that its edges stay smooth, with premultiplied
    /// colour. Reuses <paramref name="texture"/> when it has the right size, else destroys it; returns the texture's id,
    /// or 0 when this backend cannot, and the list is then drawn as it is.
    /// </summary>
    int PaintLayer(int texture, DrawList content, Rect bounds, int supersample) => 0;

    /// <summary>Draws the frame's list.</summary>
    void Present(DrawList list);
}
