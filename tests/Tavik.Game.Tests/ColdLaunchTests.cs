/*
 * Searches the two assemblies by reflection for static fields that can be reassigned, since a
 * value left in one could leak into the next launch within the same process.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tavik.Game.Tests;

public class ColdLaunchTests
{
    [Fact]
    public void No_static_field_can_carry_state_from_one_launch_to_the_next()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Types marked as compiler-generated are skipped because the compiler caches lambdas in
        // static fields there; constants and readonly fields cannot be reassigned.
        var mutable = new[] { typeof(TavikGame), typeof(Platform.IHttp) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(statics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .Select(field => $"{field.DeclaringType}.{field.Name}");
        Assert.Empty(mutable);
    }
}
