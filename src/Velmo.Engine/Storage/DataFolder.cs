/*
 * Creates the data folder, checks that it takes new files, then keeps game.lock open unshared
 * until disposal, so that a second claim fails with a StartupException.
 */
namespace Velmo.Engine;

/// <summary>A launch's exclusive hold on its data folder. The system lets go of it even when the process is killed.</summary>
internal sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    public static DataFolder Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            // Tried before the lock, since Lock takes any IOException to mean another copy; a
            // folder that refuses new files fails here instead.
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, Lock(path));
        }
        catch (Exception failure) when (Disk.IsFailure(failure) || failure is ArgumentException)
        {
            throw new StartupException($"Can't write to the data folder {path}: {failure.Message}", failure);
        }
    }

    public string PathOf(string fileName) => Path.Combine(path, fileName);

    public void Dispose() => claim.Dispose();

    private static FileStream Lock(string path)
    {
        try
        {
            // The open handle is the claim, not the file's existence: a game.lock left from an
            // earlier run is just opened again.
            return new FileStream(Path.Combine(path, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure)
        {
            throw new StartupException($"Another copy of the game is already using the data folder {path}.", failure);
        }
    }
}
