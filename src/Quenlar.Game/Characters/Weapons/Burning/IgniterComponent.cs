using Quenlar.Game.Characters.Actors;

namespace Quenlar.Game.Characters.Weapons.Burning;

/// <summary>Lets a flamethrower set a character alight. A character that dies of it is burnt away.</summary>
public sealed class IgniterComponent : WeaponIteractComponent
{
    protected override void Kill()
    {
        base.Kill();
        Character.HideCharacter(true);
    }
}
