namespace Tavrenly.Game.Core;

/// <summary>The pictures that a player can choose for the profile.</summary>
public sealed record AvatarDatabase
{
    public required IReadOnlyDictionary<int, Sprite> dictAvatar { get; init; }

    public Sprite? GetAvatarByID(int ID) =>
        dictAvatar.GetValueOrDefault(ID) ?? Lookup.Miss<Sprite>($" Can't get GetAvatarByID {ID}");
}
