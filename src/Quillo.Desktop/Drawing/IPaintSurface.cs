namespace Quillo.Desktop;

/// <summary>Where a frame's changed areas are painted: a picture that still holds the last frame's pixels.</summary>
public interface IPaintSurface
{
    /// <summary>Sizes the surface to the window; true when its pixels are new, so every one of them must be painted.</summary>
    bool Fit(int width, int height);

    /// <summary>Drawing goes onto the surface until <see cref="EndPainting"/>.</summary>
    void BeginPainting();

    /// <summary>Limits drawing to the pixels.</summary>
    void Clip(PixelBox pixels);

    void EndPainting();
}
