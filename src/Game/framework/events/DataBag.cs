/*
 * Keeps the values in a dictionary that is made on the first write, so an unused bag holds no
 * table. The constructor and Add both write through the indexer, which holds the one check on
 * keys.
 */
namespace Holdout.Game.Framework;

/// <summary>Values under text keys, as messages and window parameters carry them. An empty key is ignored.</summary>
public abstract class DataBag : IEnumerable<KeyValuePair<string, object?>>
{
    private Dictionary<string, object?>? m_DicDatas;

    /// <summary>
    /// Copies the entries, so later additions to the source dictionary do not show up here.
    /// </summary>
    protected DataBag(IReadOnlyDictionary<string, object?>? dataDic)
    {
        foreach (var (key, value) in dataDic ?? Enumerable.Empty<KeyValuePair<string, object?>>())
            this[key] = value;
    }

    public object? this[string? key]
    {
        // An absent key and a stored null both read as null; ContainsKey tells them apart.
        get => m_DicDatas?.GetValueOrDefault(key ?? "");
        set
        {
            if (!string.IsNullOrEmpty(key))
                (m_DicDatas ??= [])[key] = value;
        }
    }

    public void Add(string? key, object? value) => this[key] = value;

    public void Remove(string? key) => m_DicDatas?.Remove(key ?? "");

    public bool ContainsKey(string? key) => m_DicDatas?.ContainsKey(key ?? "") ?? false;

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => (m_DicDatas ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
