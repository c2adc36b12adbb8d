/*
 * Checks how figures are dressed: skins on skinned and rigid meshes, attached objects, copies
 * between figures, the blinking god mode, and the hero's colour effects and object groups. Skins
 * go into typed slots, and the tests follow them from SetSkin or CopyTo to the renderers, bones or
 * child objects that change. Several assertions cover what must stay untouched, so the old value
 * is saved or a second object compared. Where something is replaced, a step runs before counting,
 * so that the removal can take effect.
 */
using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Looks;
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Tests.Characters;

public sealed class LookTests
{
    [Fact]
    public void A_god_blinks_unseen_and_ends_in_its_own_look_even_if_dressed_meanwhile()
    {
        using var game = TestGuards.Start(out var guard);
        var body = guard.GetInChildren<SkinnedMeshRenderer>()!;
        var targets = guard.GetAllInChildren<VisionTarget>();

        guard.SwitchGodMode(true);
        game.RunUntil(() => body.Material!.Shader == ShaderKind.ToonShine, seconds: 1);
        Assert.Empty(Seen());
        // Spare is a different renderer and must stay plain, so the shine may not spread beyond
        // the guard's own body.
        Assert.Equal(ShaderKind.Toon, game.Find<SkinnedMeshRenderer>("Spare").Material!.Shader);

        // Dressed in the middle of the blinking, when the body wears the shining material; that
        // one must not be taken for the guard's own look, to which the switch-off returns.
        guard.VisualController.SetSkin(new RendererSkinInfo { SkinElements = [new() { Type = SkinType.FullBody }] }, false);
        game.Run(0.3f);
        guard.SwitchGodMode(false);
        Assert.Equal(ShaderKind.Toon, body.Material!.Shader);
        Assert.Equal([VisionTargetType.Enemy], Seen());

        game.Kill(guard);
        Assert.Equal([VisionTargetType.Dead], Seen());

        // The query runs anew at each call over the targets collected at the start, so it shows
        // which colliders are enabled at that moment.
        IEnumerable<VisionTargetType> Seen() => targets.Where(each => each.Get<Collider>()!.Enabled).Select(each => each.Info.Type);
    }

    [Fact]
    public void A_skin_replaces_what_it_names_binds_to_the_wearers_bones_and_hides_the_rest()
    {
        using var game = new TestGame();
        var wearer = Assets.Load<CharacterSkinController>("Characters/Double")!.Copy();
        var origin = Assets.Load<SceneObject>("Characters/BossDouble")!.GetInChildren<SkinnedMeshRenderer>()!;
        var body = wearer.SkinContainers[0].Renderer;
        var material = body.Material;

        // The element names a mesh but no material, so the mesh changes and the saved material has
        // to stay.
        wearer.SetSkin([new RendererSkinElement { Type = SkinType.FullBody, Mesh = origin.Mesh, SkinnedMeshRenderer = origin }], true);
        Assert.Equal((origin.Mesh, material), (body.Mesh, body.Material));
        // A skinned mesh refers to its bones by index, so the wearer's bones must stand in the
        // order of the mesh's bone names.
        Assert.Equal(origin.Mesh!.BoneNames.Select(name => wearer.AllBones[name]), body.Bones);

        // An empty skin hides nothing as long as the others are to be left alone; the refresh then
        // hides the body, which that skin does not name.
        wearer.SetSkin(new RendererSkinInfo(), shouldDisableOther: false);
        Assert.True(body.Object.ActiveSelf);
        wearer.RefreshSkin();
        Assert.False(body.Object.ActiveSelf);
    }

    [Fact]
    public void Attachments_are_replaced_not_piled_up_and_a_part_without_a_template_removes_them()
    {
        using var game = new TestGame(new TestSetup { Files = [("Hat.prefab", "KillComponent: {}")] });
        var wearer = Assets.Load<CharacterObjectsSkinController>("Characters/Double")!.Copy();
        var hat = new ObjectSkinElement { Type = SkinType.Hat, SkinTemplate = Assets.Load<SceneObject>("Hat") };

        // The first hat gives 1, the same hat again still 1, a skin without parts leaves it, and a
        // hat part with no template takes it off. KillComponent merely marks a hat for counting.
        Assert.Equal([1, 1, 1, 0], new[] { Wear(hat), Wear(hat), Wear(), Wear(new ObjectSkinElement { Type = SkinType.Hat }) });

        int Wear(params List<ObjectSkinElement> parts)
        {
            wearer.SetSkin(new ObjectSkinInfo { SkinElements = parts }, true);
            game.Step();
            return wearer.GetAllInChildren<KillComponent>().Count;
        }
    }

    [Fact]
    public void A_glove_slot_without_a_point_finds_its_hand()
    {
        // Neither slot has a point. The hand is found below the arm by its name, past the right
        // one; the hat has no such match and must not be attached, which the check for a single
        // copy proves.
        const string Boxer = """
            CharacterObjectsSkinController: { skinContainers: [{ skinType: GloveLeft }, { skinType: Hat }] }
            children: { Arm: { children: { RightHand: {}, BigLeftHand: {} } } }
            """;
        using var game = new TestGame(new TestSetup { Files = [("Boxer.prefab", Boxer), ("Glove.prefab", "KillComponent: {}")] });
        var wearer = Assets.Load<CharacterObjectsSkinController>("Boxer")!.Copy();
        var glove = Assets.Load<SceneObject>("Glove");

        wearer.SetSkin(new ObjectSkinInfo
        {
            SkinElements = [new() { Type = SkinType.GloveLeft, SkinTemplate = glove }, new() { Type = SkinType.Hat, SkinTemplate = glove }],
        }, true);

        Assert.Equal("BigLeftHand", Assert.Single(wearer.GetAllInChildren<KillComponent>()).Transform.Parent!.Object.Name);
    }

    [Fact]
    public void A_rigid_figure_copies_its_look_slot_by_slot_whatever_their_order()
    {
        const string Figure = """
            with: { slots: [[FullBody, Body], [Hat, Hat]] }
            CharacterMeshRendererSkinController: { skinContainers: $slots }
            children: { Body: { MeshRenderer: {} }, Hat: { MeshRenderer: {} } }
            """;
        // The same figure with its slots the other way round, so a copy that went by index would
        // put the body's mesh on the hat.
        const string Reversed = "{ from: Figure, with: { slots: [[Hat, Hat], [FullBody, Body]] } }";
        using var game = new TestGame(new TestSetup { Files = [("Figure.prefab", Figure), ("Reversed.prefab", Reversed)] });
        var source = Assets.Load<CharacterMeshRendererSkinController>("Figure")!.Copy();
        var target = Assets.Load<CharacterMeshRendererSkinController>("Reversed")!.Copy();
        var mesh = Assets.Load<Mesh>("Characters/Looks/Guards/Pistol");

        source.SetSkin(new RendererSkinInfo { SkinElements = [new() { Type = SkinType.FullBody, Mesh = mesh }] }, true);
        source.CopyTo(target);

        Assert.Equal([(null, false), (mesh, true)], target.SkinContainers.Select(slot => (slot.Renderer.Mesh, slot.Renderer.Enabled)));

        var skinned = Assets.Load<CharacterSkinController>("Characters/Double")!.Copy();
        var body = skinned.SkinContainers[0].Renderer;
        // While the source still has its hat slot, the copy leaves the skinned body's mesh alone;
        // with only the FullBody slot left, the same call takes effect.
        source.CopyTo(skinned);
        Assert.NotSame(mesh, body.Mesh);

        source.SkinContainers.RemoveAt(1);
        source.CopyTo(skinned);
        Assert.Same(mesh, body.Mesh);
    }

    [Fact]
    public void The_fixer_shows_another_rigs_mesh_on_its_own_bones()
    {
        const string Rigs = """
            children:
              Origin: { from: Characters/BossDouble }
              Wearer:
                from: Characters/Double
                children:
                  Body: { SkinnedMeshRendererFixer: { skeletonRoot: .., originRenderer: ../../Origin/Body } }
            """;
        using var game = new TestGame(new TestSetup { Files = [("Rigs.prefab", Rigs)] });
        var rigs = Assets.Load<SceneObject>("Rigs")!.Copy();
        // This finds the first renderer below the root, so Origin has to stay listed before
        // Wearer.
        var origin = rigs.GetInChildren<SkinnedMeshRenderer>()!;
        var fixer = rigs.GetInChildren<SkinnedMeshRendererFixer>()!;
        var body = fixer.Get<SkinnedMeshRenderer>()!;
        // Emptied first, so that a correct list afterwards can only come from Fix.
        body.Bones = [];

        fixer.Fix();

        Assert.Same(origin.Mesh, body.Mesh);
        Assert.Equal(origin.Mesh!.BoneNames.Select(name => fixer.AllBones[name]), body.Bones);
        // Both rigs use the same bone names, so equal names are not enough: none of the bones may
        // belong to the other figure.
        Assert.Empty(body.Bones.Intersect(origin.Bones));
    }

    [Fact]
    public void A_new_colour_is_never_the_worn_one_and_replaces_the_heros_step_effect()
    {
        using var game = TestGuards.Start(out _);
        var colors = GameManager.Instance.CharacterColors;
        var info = colors.ColorByType(colors.RandomStorageColor);
        var before = game.Hero.GetAllInChildren<ParticleSystem>().Count;

        game.Hero.SetColorInfo(info);
        var withOne = game.Hero.GetAllInChildren<ParticleSystem>().Count;
        // The second call with the same colour must replace the first effect; the count would grow
        // if it only added one.
        game.Hero.SetColorInfo(info);
        game.Step();

        Assert.NotEqual(StatisticsManager.Instance.CharacterColorType, info.Type);
        Assert.True(withOne > before);
        Assert.Equal(withOne, game.Hero.GetAllInChildren<ParticleSystem>().Count);
    }

    [Fact]
    public void A_list_of_switches_sets_the_heros_object_groups_or_their_opposite()
    {
        using var game = TestGuards.Start(out _);
        var steps = game.Hero.Transform.FindChildRecursively("Steps")!.Object;
        List<PlayerObjectSwitchInfo> switches = [new(PlayerObjectActivityType.IdleEffect, IsActive: true)];

        // The entry asks for active, so the inverse switches the steps off. Going first, it also
        // makes the plain call below show a real change.
        game.Level.Player.SwitchPlayerObjectActivity(switches, isInverse: true);
        Assert.False(steps.ActiveSelf);

        game.Level.Player.SwitchPlayerObjectActivity(switches, isInverse: false);
        Assert.True(steps.ActiveSelf);
    }
}
