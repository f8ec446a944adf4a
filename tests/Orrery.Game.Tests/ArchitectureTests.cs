/*
 * Guards rules of the whole game by reflection and by loading what it declares, so new types,
 * resources and settings are covered without touching the tests. One test looks for static state
 * that a run could leave to the next, with IsGenerated and BelongsToARun as its filters. The
 * others start a TestGame first, then build every resource and match the settings with their file.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orrery.Game.Tests;

public class ArchitectureTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void NoStateOutlivesARun()
    {
        var shared = typeof(OrreryGame).Assembly.GetTypes()
            .Where(type => !IsGenerated(type))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || BelongsToARun(field)))
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(shared);
    }

    [Fact]
    public void EveryResourceCanBeBuilt()
    {
        using var game = TestGame.StartAtHome(level: 5);
        DataGameSave.dataEnemy = DataGameSave.listDataEnemies[0];

        Assert.All(Resources.Paths, path => Assert.NotNull(Resources.Find<object>(path)));
    }

    [Fact]
    public void EverySettingHasAValueAndEveryValueASetting()
    {
        using var game = TestGame.Start();
        var settings = typeof(Settings).GetProperties().Where(setting => setting.Name != nameof(Settings.Overrides)).ToList();
        var file = GameJson.Read<Dictionary<string, object>>(Resources.Load<string>(nameof(Settings)));

        // Comparing both sorted lists of names catches a missing value as well as a value that no
        // property reads.
        Assert.Equal(file.Keys.Order(), settings.Select(setting => setting.Name).Order());
        Assert.All(settings, setting => Assert.NotNull(setting.GetValue(null)));
    }

    static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.Contains('<')
        || type.DeclaringType is { } outer && IsGenerated(outer);

    // Read-only is not enough for a piece of a scene, or for a collection that starts empty and so is there to be filled.
    static bool BelongsToARun(FieldInfo field) =>
        field.FieldType.IsAssignableTo(typeof(SceneObject))
        || field.FieldType.Namespace == typeof(List<>).Namespace
        && !field.DeclaringType!.ContainsGenericParameters
        && field.GetValue(null) is ICollection { Count: 0 } and not Array;
}
