namespace Orrery.Game.Tests;

/// <summary>
/// A test that needs what only some machines offer, such as a small disk to fill, and that an environment variable names
/// there. Elsewhere it is reported as skipped, not as passed.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class FactWhereSetAttribute : FactAttribute
{
    public FactWhereSetAttribute(string variable)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable)))
            Skip = $"{variable} is not set here.";
    }
}
