namespace Tavrenly.Game.Tests;

/// <summary>
/// Tests that count this thread's allocations run after the others and one at a time: tests running beside them have been
/// seen to add a few kilobytes to the count now and then.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MeasuredAlone
{
    public const string Name = "Measured alone";
}
