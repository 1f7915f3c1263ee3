/*
 * Builds the loading panel hidden, so that it covers nothing until Switch shows it.
 */
namespace Tarvolin.Game.Core.LoadScene;

public sealed partial class LoadSceneManager
{
    protected override void Build() => _loadPanel = Node.Child<LoadingPanel>().Hidden();
}
