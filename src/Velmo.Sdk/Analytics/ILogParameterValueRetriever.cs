namespace Velmo.Sdk;

/// <summary>Tells the SDK where the player is, for the events that it fills in itself.</summary>
public interface ILogParameterValueRetriever
{
    int LevelDisplay { get; }

    string Mode { get; }
}

/// <summary>For a game that can say more.</summary>
public interface ILogParameterValueRetrieverExtended
{
    int Phase { get; }

    string Placement { get; }
}

/// <summary>Stands in when the game has no retriever: it answers with the level and mode of the last level started.</summary>
public sealed class DummyLogParameterValueRetriever : ILogParameterValueRetriever
{
    public static int UserPropertyLevel
    {
        get => FireBaseController.UserPropertyLevel;
        set => FireBaseController.UserPropertyLevel = value;
    }

    public static string UserPropertyMode
    {
        get => FireBaseController.UserPropertyMode;
        set => FireBaseController.UserPropertyMode = value;
    }

    public int Level => UserPropertyLevel;

    public int LevelDisplay => Level;

    public string Mode => UserPropertyMode;
}
