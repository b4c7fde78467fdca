namespace VelmoFramework.Scripts.UIModule;

/// <summary>Marks the root of a scene's UI.</summary>
public sealed class UIManager : Component;

/// <summary>A panel with no behaviour of its own, for trying out templates and animations.</summary>
public sealed class TestPanel : Panel;
