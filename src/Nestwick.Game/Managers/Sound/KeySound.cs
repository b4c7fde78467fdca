namespace UlmarSystem;

/// <summary>The game's sounds. The scores under <c>content/sounds</c> go by these names.</summary>
public enum KeySound
{
    None = -1,
    Ingame,
    Loss,
    Win,
    ButtonClose,
    ButtonOpen,
    ButtonPlay,
    BoxAppear,
    BoxClick,
    ItemChoose,
    Star,
    CompleteItem,
    CompleteItemCloth,
    CompleteItemGlass,
    CompleteItemMental,
    CompleteItemSmall,
    BoxDisappear,
    Intro1CharacterWalk,
    Intro1Bg,
}
