namespace Zor.LocalBackend.Hosting;

/// <summary>A group of endpoints. <see cref="BackendHost"/> lists them all, and disposes those that are disposable.</summary>
public interface IFeature
{
    void Map(Endpoints endpoints);
}
