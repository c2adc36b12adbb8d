/*
 * Loads a small set of templates, assets and constants from memory and checks what inheritance,
 * nesting, parameters and copying make of them, and which lines the content check gives for
 * mistakes. The tests share one table of files: some load from it through a test host and inspect
 * the objects, while others run the check over it, with a faulty Broken.prefab added or with a
 * build step of their own. The expected values and line numbers follow from the exact text of that
 * table.
 */
namespace Quenlar.Engine.Tests.Content;

public sealed class ContentLoadingTests
{
    /// <summary>
    /// Fort nests Guard twice, and Guard takes its kit from Kits/Basic, so a value may pass through
    /// three files. Inserting or removing a line in Guard or Fort shifts the line numbers that the
    /// test of places expects.
    /// </summary>
    private static readonly (string, string)[] Files =
    [
        ("Constants.yaml", "gold: ffff00"),
        ("Kits/Basic.asset", "!SentryKit\nwith: { tint: $gold }\ntint: $tint\nrounds: 6"),
        ("Guard.prefab", """
            with: { tint: ff0000 }
            Sentry: { reloadTime: 2, reach: { far: 9 }, kit: { from: Kits/Basic, with: { tint: $tint } }, posts: /Body/Head }
            children:
              Body: { children: { Head: { at: [0, 2, 0] }, Hat: {} } }
            """),
        ("Resources/Fort.prefab", """
            Garrison:
            children:
              North:
                from: Guard
                with: { tint: 0000ff }
                VeteranSentry:
                  reach: { near: 3 }
                  posts: [../Gate, Head]
                  orders: [!Hold { post: Gate }]
                  partner: Guard
                  onAlarm: /:Garrison.Raise(2)
                children: { .../Head: { scale: 2 }, Body/Hat: remove }
              South: { from: Guard, Sentry: 5, copies: [[1, 0, 0], { at: [2, 0, 0], Sentry: 7 }] }
              Gate: {}
            """),
    ];

    [Fact]
    public void Templates_inherit_nest_and_override()
    {
        using var host = new TestHost(Files);

        var sentries = Assets.Load<SceneObject>("Fort")!.GetAllInChildren<Sentry>();

        var north = Assert.IsType<VeteranSentry>(sentries[0]);
        // North keeps the 2 inherited from Guard, South sets 5 for its copies, and the second copy
        // overrides that with 7. Three values also show that VeteranSentry took the place of the
        // inherited Sentry in North and was not added beside it.
        Assert.Equal([2, 5, 7], sentries.Select(sentry => sentry.ReloadTime));
        // Records merge by field: near is North's 3, while far stays Guard's 9. The list of posts
        // is replaced whole instead.
        Assert.Equal(new SentryReach { Near = 3, Far = 9 }, north.Reach);
        Assert.Equal(["Fort/Gate", "Fort/North/Body/Head"], north.Posts.Select(post => post.Object.Path));
        // '.../Head' finds Head at a depth below North and scales it. Body is left with one child
        // because Hat was removed.
        Assert.Equal((new Vector3(2), 1), (north.Posts[1].LocalScale, north.Posts[1].Parent!.ChildCount));
        Assert.Equal("Fort/South2/Body/Head", sentries[2].Posts[0].Object.Path);
        // The tint given at North goes through Guard's parameter into the kit, while the 6 rounds
        // come from Kits/Basic unchanged. South gives no tint, so its copies get Guard's default
        // red and share one kit.
        Assert.Equal((new Color(0, 0, 1, 1), 6), (north.Kit!.Tint, north.Kit.Rounds));
        Assert.Equal(new Color(1, 0, 0, 1), sentries[1].Kit!.Tint);
        Assert.Same(sentries[1].Kit, sentries[2].Kit);
        Assert.Equal(new Color(1, 1, 0, 1), Assets.Load<SentryKit>("Kits/Basic")!.Tint);
    }

    [Fact]
    public void A_copy_points_into_its_own_tree_and_shares_assets_and_templates()
    {
        using var host = new TestHost(Files);
        var template = Assets.Load<Garrison>("Fort")!;

        // Copying a copy shows that references are pointed anew each time, and not only when
        // leaving the template.
        var fort = template.Copy().Copy();
        var north = fort.GetInChildren<Sentry>()!;
        north.OnAlarm.Invoke(north.Object);

        Assert.Equal("Fort(Clone)(Clone)", fort.Name);
        Assert.Same(fort, north.Garrison);
        Assert.Same(fort.Transform.Find("Gate"), ((HoldSentryOrder)north.Orders[0]).Post);
        Assert.Same(template.GetInChildren<Sentry>()!.Kit, north.Kit);
        Assert.Same(Assets.Load<Sentry>("Guard"), north.Partner);
        // The alarm calls Raise(2) on the Garrison at the root of the copy, so the template's
        // count has to stay at 0.
        Assert.Equal((2, 0), (fort.Alarms, template.Alarms));
    }

    [Theory]
    [InlineData("Sentri: {}", "unknown component 'Sentri'; did you mean 'Sentry'?")]
    [InlineData("Sentry: { reloadTim: 1 }", "unknown Sentry field 'reloadTim'; did you mean 'reloadTime'?")]
    [InlineData("Sentry: { reloadTime: soon }", "expected a number, not 'soon'")]
    [InlineData("Sentry: { reloadTime: $soon }", "there is no parameter or constant '$soon'")]
    [InlineData("Sentry: { posts: [../Nowhere] }", "there is no object or template with a Transform at '../Nowhere'")]
    [InlineData("Sentry: { kit: Kits/Basik }", "there is no SentryKit at 'Kits/Basik'; did you mean 'Kits/Basic'?")]
    [InlineData("Sentry: { orders: [!Hold {}] }", "HoldSentryOrder needs 'post'")]
    [InlineData("Sentry: { onAlarm: Garrison.Lower }", "Garrison has no public operation 'Lower'")]
    [InlineData("Sentry: { onAlarm: Garrison.Raise(1) }", "there is no Garrison near Broken")]
    [InlineData("children: { A: { from: Guard, with: { tnit: 0 } } }", "unknown parameter 'tnit'")]
    [InlineData("from: Broken", "inheritance cycle: Broken.prefab > Broken.prefab")]
    [InlineData("layer: Attic", "unknown layer 'Attic'")]
    [InlineData("scale: [1, 2]]", "not valid YAML")]
    public void Check_names_the_file_and_line_of_a_mistake(string line, string expected)
    {
        Assert.StartsWith($"Broken.prefab:2: {expected}", Assert.Single(Check($"active: true\n{line}")));
    }

    [Fact]
    public void Check_reports_all_mistakes_in_one_run()
    {
        Assert.Equal(3, Check("at: [1]\nSentry:\n  reloadTime: x\n  posts: Nowhere").Count);
    }

    [Fact]
    public void Check_can_build_a_template_its_own_way_and_name_the_line_of_what_a_copy_holds()
    {
        var options = new RuntimeOptions { Content = ContentFolder.InMemory(Files), Assemblies = [typeof(Sentry).Assembly] };

        var mistakes = ContentCheck.Run(options, "Resources/Fort.prefab", build: template =>
        {
            var fort = template.Copy().Copy().Transform;
            foreach (var path in (string[])["Gate", "North", "North/Body/Head", "North/Body", "South2"])
            {
                // Errors logged while the build step runs are returned among the mistakes, which
                // is how the places reach the assertion.
                Log.Error($"{Assets.PlaceOf(fort.Find(path)!.Object)}: {path}");
            }
        });

        Assert.Equal(
            ["Resources/Fort.prefab:14: Gate", "Resources/Fort.prefab:4: North", "Resources/Fort.prefab:12: North/Body/Head",
                "Guard.prefab:4: North/Body", "Resources/Fort.prefab:13: South2"],
            mistakes);
    }

    private static List<string> Check(string text)
    {
        // The shared files stay in reach, so Broken can inherit Guard, and 'Kits/Basik' has a near
        // name to suggest.
        var content = ContentFolder.InMemory(Files).With(("Broken.prefab", text));
        return ContentCheck.Run(new RuntimeOptions { Content = content, Assemblies = [typeof(Sentry).Assembly] }, "Broken.prefab");
    }
}
