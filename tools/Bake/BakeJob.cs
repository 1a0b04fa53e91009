using System.Security.Cryptography;

namespace Holdout.Bake;

/// <summary>A piece of the content that is made again as a whole when one of its sources changes.</summary>
/// <param name="Name">The source file or folder that the job stands for.</param>
/// <param name="Sources">Every file that the job reads.</param>
/// <param name="Write">Writes the job's files under the folder it is given, laid out as in the content folder.</param>
public sealed record BakeJob(string Name, IReadOnlyList<string> Sources, Action<string> Write)
{
    /// <summary>Changes with the sources' names, with their bytes and with the tool itself.</summary>
    public string Fingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(typeof(BakeJob).Module.ModuleVersionId.ToByteArray());
        foreach (var source in Sources)
        {
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(source));
            hash.AppendData(File.ReadAllBytes(source));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
