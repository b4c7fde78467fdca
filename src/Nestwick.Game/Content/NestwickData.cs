using Newtonsoft.Json;

/// <summary>An export of the rooms, for tools outside the game.</summary>
public sealed class NestwickData
{
    public List<RoomData> roomDataList = [];

    /// <summary>Writes it as indented JSON, replacing any file there.</summary>
    public void SaveToFile(string filePath)
    {
        File.WriteAllText(filePath, JsonConvert.SerializeObject(this, Formatting.Indented));
        Log.Info("NestwickData JSON saved to: " + filePath);
    }
}

/// <summary>One room of a <see cref="NestwickData"/>.</summary>
public sealed class RoomData
{
    public int level;
    public int oldLevel;
    public int numberOfItems;
    public float timeLimit;
    public List<string> orderOfItems = [];
}
