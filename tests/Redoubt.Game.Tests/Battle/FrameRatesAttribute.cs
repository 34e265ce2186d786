using System.Reflection;
using Xunit.Sdk;

namespace Redoubt.Game.Tests.Battle;

/// <summary>Runs a theory at a slow, an ordinary and a fast frame rate.</summary>
internal sealed class FrameRatesAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
        [
            [30],
            [60],
            [144],
        ];
}
