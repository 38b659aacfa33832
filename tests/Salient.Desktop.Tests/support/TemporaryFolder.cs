/*
 * Makes a fresh, uniquely named folder and deletes it with its contents on disposal.
 */
namespace Salient.Desktop.Tests;

sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("salient-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
