namespace Quenlar.Game.Characters.Actors;

/// <summary>A role that only a <see cref="Actors.Character"/> can play.</summary>
public class CharacterImplementation : GameEntityImplementation
{
    [Data(Required = true), Auto] private Character _character = null!;

    public Character Character => _character;
}
