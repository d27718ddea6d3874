namespace Zor.Desktop.Rendering;

/// <summary>The graphics card's copy of every texture in use: premultiplied and top row first, whatever its kind.</summary>
internal sealed class TextureCache : IDisposable
{
    private const int FramesToKeep = 600;

    // Taking a model's picture again costs far more than an upload.
    private const int FramesToKeepPictures = 7200;

    private readonly GpuCache<Texture, GpuTexture> textures = new(Upload, FramesToKeep);
    private readonly GpuCache<Texture, GpuTexture> pictures = new(Upload, FramesToKeepPictures);

    /// <summary>Pictures that were asked for in the last frame and have yet to be taken.</summary>
    internal List<ModelPicture> Wanted { get; } = [];

    public void Dispose()
    {
        textures.Dispose();
        pictures.Dispose();
    }

    /// <summary>Uploads what changed; 0 while nothing has been drawn into it yet.</summary>
    internal uint IdOf(Texture texture)
    {
        var copy = CopyOf(texture);
        if (texture is PixelTexture source && copy.Version != source.Version)
        {
            copy.Replace(source.Pixels);
            copy.Version = source.Version;
        }
        if (texture is ModelPicture picture && copy.Version is null)
        {
            // It may have been taken once and then let go.
            picture.IsTaken = false;
            if (!Wanted.Contains(picture)) Wanted.Add(picture);
        }
        return copy.Version is null ? 0 : copy.Id;
    }

    internal GpuTexture CopyOf(Texture texture) => (texture is ModelPicture ? pictures : textures).Get(texture);

    internal void SetPassing(bool passing) => textures.IsPassing = passing;

    /// <summary>Models' pictures stay, since they are dear to take again.</summary>
    internal void Forget() => textures.Clear();

    internal void EndFrame()
    {
        textures.EndFrame();
        pictures.EndFrame();
    }

    private static GpuTexture Upload(Texture texture)
    {
        if (texture is not PixelTexture source) return new GpuTexture(texture.Width, texture.Height, texture.Repeats);
        var copy = source.Lend(pixels => new GpuTexture(source.Width, source.Height, source.Repeats, pixels) { Version = source.Version });
        if (source.Mipmapped) copy.MakeMipmaps();
        return copy;
    }
}
