namespace Velmo.Engine;

/// <summary>Ties the awaiting of a task to an object's life, as <see cref="Wait.OwnedBy"/> does for a wait.</summary>
public static class TaskOwnership
{
    /// <summary>Ends as the task does; never, once the owner is destroyed, so no code resumes on a dead object.</summary>
    public static async Task OwnedBy(this Task task, Entity? owner)
    {
        await Wait.Until(() => task.IsCompleted).OwnedBy(owner);
        await task;
    }

    /// <inheritdoc cref="OwnedBy(Task, Entity?)"/>
    public static async Task<T> OwnedBy<T>(this Task<T> task, Entity? owner)
    {
        await ((Task)task).OwnedBy(owner);
        return await task;
    }
}
