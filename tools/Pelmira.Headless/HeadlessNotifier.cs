/*
 * Collects the shown texts in call order, for tests to read back.
 */
using Pelmira.Desktop;

namespace Pelmira.Lab;

public sealed class HeadlessNotifier : INotifier
{
    public List<string> Shown { get; } = [];

    public void Show(string text) => Shown.Add(text);
}
