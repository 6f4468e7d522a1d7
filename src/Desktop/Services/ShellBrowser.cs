/*
 * Opens web pages by handing them to the shell, whose answer it returns.
 */
namespace Tamsolt.Desktop.Services;

internal sealed class ShellBrowser(IShell shell) : IBrowser
{
    public bool TryOpen(Uri page) => shell.TryOpen(page);
}
