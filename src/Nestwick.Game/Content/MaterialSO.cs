using Nestwick;

namespace UlmarSystem;

/// <summary>The finishes that an item's sprite can have.</summary>
public sealed class MaterialSO : DataAsset
{
    public MaterialInfo[] materialInfos = [];

    private readonly Dictionary<EMaterialType, MaterialInfo> _dictMaterialInfo = [];

    /// <summary>Fails for a kind that is missing, or when any kind is listed twice.</summary>
    public MaterialInfo GetMaterialInfo(EMaterialType type) =>
        _dictMaterialInfo.Look(type, materialInfos, static info => info.type);

    public Material GetMaterial(EMaterialType type) => GetMaterialInfo(type).material;
}

/// <summary>One finish.</summary>
public sealed record MaterialInfo(EMaterialType type, Material material);

/// <summary>An item's plain look, and its highlighted one.</summary>
public enum EMaterialType
{
    Default,
    Outline,
}
