using Limelight.Game.Items;

namespace Limelight.Game.Characters;

/// <summary>Names, portraits, titles and outfit forms of the computer shoppers and the viewers.</summary>
public sealed class CharacterSO(string nameDraft = "")
{
    public List<string> fakeName = [];

    /// <summary>Each form lists the types that a shopper sets out to wear, in order.</summary>
    public List<DictionaryLite<ItemType, int>> botForm = [];

    public List<CustomizeModelData> customizeModels = [];
    public List<CharacterEffectData> characterEffects = [];

    /// <summary>By the stars that earn them, ascending.</summary>
    public DictionaryLite<int, string> title = [];

    public DictionaryLite<int, CharacterTitle> charTitle = [];
    public Sprite[] fakeAva = [];

    private readonly string fakeNameDraft1 = nameDraft;

    /// <summary>Fills the names from the draft, which holds one on each line.</summary>
    public void LoadFakeName() => fakeName = [.. fakeNameDraft1.Split("\r\n")];

    public sealed record CharacterTitle(string title, Template? eff);
}
