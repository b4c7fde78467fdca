namespace Nestwick;

/// <summary>Makes the rooms, and the words of praise that appear over them.</summary>
public sealed class FactoryManager : Singleton<FactoryManager>
{
    public Transform container = null!;
    public NestwickSO nestwickSO = null!;
    public Template<CompleteText> completeTextTemplate = null!;

    public NestwickSO RoomSO => nestwickSO;

    public Room SpawnRoom(int level) => nestwickSO.GetRoomTemplate(level).Instantiate(container);

    public CompleteText SpawnCompleteText() => completeTextTemplate.Instantiate(container, text => text.SetRandomTextSprite());

    protected override void OnAwake() => container.DestroyChildren();
}
