using System.Text.RegularExpressions;

namespace Farrowby.Engine.Scenes;

/// <summary>
/// Operations that content names for an event, such as a button's click: <c>Close</c>, <c>SetLanguage(DE)</c>,
/// <c>PersistentSettings.QuitApp</c>, or a list of them. Without an object's name, the nearest object that has the
/// operation is meant, from the sender up through its parents.
/// </summary>
public sealed partial class Binding : IContentValue<Binding>
{
    private readonly Entry[] entries;

    private Binding(Entry[] entries) => this.entries = entries;

    /// <summary>The binding that calls nothing.</summary>
    internal static Binding None { get; } = new([]);

    /// <summary>
    /// Reads one call, or a list of them, in the form Operation, Operation(argument) or Object.Operation(argument); other text
    /// throws a <see cref="ContentException"/>.
    /// </summary>
    public static Binding Read(ContentNode node) => new([.. node.OneOrMany.Select(ReadEntry)]);

    /// <summary>Whether any of its calls is of this operation, whatever object it names.</summary>
    public bool Names(string operation) => Array.Exists(entries, entry => entry.Operation == operation);

    /// <summary>Makes the calls. <paramref name="value"/> goes to those that name no argument and can take it.</summary>
    public void Invoke(SceneObject sender, object? value = null)
    {
        foreach (var entry in entries)
        {
            if (entry.FindReceiver(sender) is { } receiver)
            {
                receiver.Call(entry.Operation, entry.Argument ?? value);
            }
            else
            {
                sender.World.Log.Miss("operation", $"{entry.Source.Text}, bound on \"{sender.Name}\"");
            }
        }
    }

    /// <summary>An error for each call that nothing would receive from this sender, or whose argument does not suit.</summary>
    /// <param name="value">An example of what the event passes to <see cref="Invoke"/>.</param>
    public IEnumerable<ContentException> Check(SceneObject sender, object? value = null) =>
        entries.Select(entry => entry.FindFault(sender, value)).OfType<ContentException>();

    private static Entry ReadEntry(ContentNode node) => Notation().Match(node.Text) is { Success: true, Groups: var parts }
        ? new Entry(node, Optional(parts["target"]), parts["operation"].Value, Optional(parts["argument"]))
        : throw node.Error("expected Operation, Operation(argument) or Object.Operation(argument)");

    private static string? Optional(Group group) => group.Length > 0 ? group.Value : null;

    [GeneratedRegex(@"^(?:(?<target>[^(]+)\.)?(?<operation>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex Notation();

    private sealed record Entry(ContentNode Source, string? Target, string Operation, string? Argument)
    {
        public Component? FindReceiver(SceneObject sender) => Target is null
            ? sender.SelfAndParents().Select(ReceiverOn).FirstOrDefault(receiver => receiver is not null)
            : ReceiverOn(sender.FindNearest(Target));

        public ContentException? FindFault(SceneObject sender, object? value) => FindReceiver(sender) switch
        {
            null => Source.Error($"nothing here has the operation \"{Source.Text}\""),
            var receiver when Argument is null && receiver.ChooseOperation(Operation, value) is null =>
                Source.Error($"{Operation} of {receiver} needs an argument"),
            var receiver when Argument is { } text && !Takes(receiver, text) && !Takes(receiver, sender.FindNearest(text)) =>
                Source.Error($"{Operation} of {receiver} cannot take \"{Argument}\""),
            _ => null,
        };

        private bool Takes(Component receiver, object? argument) =>
            receiver.ChooseOperation(Operation, argument) is { TakesArgument: true };

        private Component? ReceiverOn(SceneObject? candidate) =>
            candidate?.Components.FirstOrDefault(component => component.HasOperation(Operation));
    }
}
