using System.Collections;

namespace Holdout.Engine;

/// <summary>A wait that only the passing of frames can end, however often it is stepped.</summary>
public interface IAssetRequest : IEnumerator;

/// <summary>A load under way. A routine can yield it to sleep until it is done.</summary>
public sealed class AssetRequest<T>(string path) : IAssetRequest where T : class
{
    private readonly long requestedInFrame = Clock.Frame;

    public bool IsDone => Clock.Frame > requestedInFrame;
    public float Progress => IsDone ? 1 : 0;

    /// <summary>Null until the load is done, and when there is no such resource.</summary>
    public T? Asset => IsDone ? Assets.Load<T>(path) : null;

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => !IsDone;

    void IEnumerator.Reset() { }
}
