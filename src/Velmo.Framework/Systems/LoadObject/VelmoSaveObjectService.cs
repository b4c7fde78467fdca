namespace Velmo.Framework.Systems;

/// <summary>Saves objects as JSON files in a folder on disk.</summary>
public sealed class VelmoSaveObjectService : SaveObjectService
{
    public override void SaveObject<T>(T data, string fileName) =>
        new ObjectFile(PathOf(fileName)).Write(ObjectFile.ToJson(data));
}

/// <summary>As <see cref="VelmoSaveObjectService"/>, writing in the background.</summary>
public sealed class VelmoSaveObjectServiceAsync : SaveObjectServiceAsync
{
    private Task lastWrite = Task.CompletedTask;

    public override async Task<T> SaveObject<T>(T data, string fileName)
    {
        var json = ObjectFile.ToJson(data);
        var file = new ObjectFile(PathOf(fileName));

        // One after another: two saves of one file would share its temporary copy, and the older might land last.
        var write = lastWrite = lastWrite.ContinueWith(_ => file.Write(json), TaskScheduler.Default);
        return await Background.Run(async _ =>
        {
            await write;
            return data;
        });
    }
}
