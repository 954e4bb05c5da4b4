/*
 * Looks up the term of each label and tooltip on a node in Locale, passing over those with none
 * set.
 */
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Workbench.Lint;

internal sealed class TermCheck : INodeCheck
{
    public IEnumerable<string> Faults(Node node) =>
        from component in node.Components
        let term = (component as Label)?.Term ?? (component as Tooltip)?.Term
        where !string.IsNullOrEmpty(term) && !Locale.Has(term)
        select $"there is no term '{term}'";
}
