using System.Collections;
using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Publisher;

/// <summary>
/// The publisher's splash: the intro plays for its length of game time, then the first scene loads. A click or a
/// key skips the rest of the intro.
/// </summary>
public sealed class SplashCS : Component
{
    /// <summary>Seconds the intro lasts: the animated logo of the splash scene, two and a half seconds.</summary>
    public const float IntroSeconds = 2.5f;

    public float introLength = IntroSeconds;
    public string nextSceneName = SceneNames.FirstMenu;
    private bool isLeaving;

    protected override void Start() => StartRoutine(LoadAfterIntro());

    private IEnumerator LoadAfterIntro()
    {
        yield return new WaitForSeconds(introLength);
        LoadNext();
    }

    protected override void Update()
    {
        if (Input.pointerDown || Input.anyKeyDown) LoadNext();
    }

    private void LoadNext()
    {
        if (isLeaving) return;
        isLeaving = true;
        SceneManager.LoadScene(nextSceneName);
    }
}
