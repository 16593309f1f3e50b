namespace Lorpy.App;

/// <summary>The road from the title screen into the game: a first run registers behind the prologue, a later one logs in.</summary>
public sealed class LoginManager(Game game)
{
    private string _destination = Constants.MainScene;
    private bool _shouldRegister;
    private bool _isLogin;
    private bool _isRegistering;
    private bool _isPlayerWaiting;
    private string? _registerError;

    public void EnterGame()
    {
        if (_isPlayerWaiting || game.IsLoadingScene)
        {
            return;
        }

        if (_isRegistering)
        {
            SetWaiting(true);
        }
        else if (_shouldRegister)
        {
            CreateUser();
        }
        else if (_isLogin || game.userSys.SaveDataExist())
        {
            LoadUser();
        }
        else
        {
            RegisterBehindPrologue();
        }
    }

    /// <summary>Enters without title or prologue, into a scene other than the village.</summary>
    public void EnterGameAt(string scene)
    {
        _destination = scene;
        _shouldRegister = !game.userSys.SaveDataExist();
        EnterGame();
    }

    private void RegisterBehindPrologue()
    {
        _shouldRegister = _isRegistering = true;
        game.userSys.CreateUser(OnRegisteredBehindPrologue);
        game.LoadScene(Constants.PrologueScene, TellFailedRegistration);
    }

    /// <summary>Tries the registration again while the story waits under the connecting overlay.</summary>
    private void RegisterAgainBehindPrologue()
    {
        _isRegistering = true;
        game.ShowConnecting();
        game.userSys.CreateUser(error =>
        {
            game.HideConnecting();
            OnRegisteredBehindPrologue(error);
        });
    }

    private void OnRegisteredBehindPrologue(string? error)
    {
        _isRegistering = false;
        _isLogin = error == null;
        _shouldRegister = !_isLogin;
        if (_isPlayerWaiting)
        {
            SetWaiting(false);
            EnterGame();
        }
        else
        {
            _registerError = error;
            TellFailedRegistration();
        }
    }

    /// <summary>
    /// Told at once, as a failed login is, so that nobody plays on unaware that nothing is kept; but over the story and not under the
    /// loading screen, where the alert's way back to the title would be lost.
    /// </summary>
    private void TellFailedRegistration()
    {
        if (_registerError is { } error && !game.IsLoadingScene)
        {
            _registerError = null;
            ShowError("RegisterError".Localization(), error, RegisterAgainBehindPrologue);
        }
    }

    private void CreateUser() => Attempt(game.userSys.CreateUser, ShowRegisterError);

    private void LoadUser()
    {
        if (_isLogin)
        {
            LoadMainScene();
        }
        else
        {
            Attempt(game.userSys.LoadUser, ShowLoginError);
        }
    }

    private void Attempt(Action<Action<string?>> logIn, Action<string> showError)
    {
        SetWaiting(true);
        logIn(error =>
        {
            SetWaiting(false);
            if (error != null)
            {
                showError(error);
                return;
            }

            _shouldRegister = false;
            _isLogin = true;
            LoadMainScene();
        });
    }

    private void ShowRegisterError(string error) => ShowError("RegisterError".Localization(), error, CreateUser);

    private void ShowLoginError(string error) => ShowError("LoginError".Localization(), error, LoadUser);

    private void ShowError(string title, string error, Action retry)
    {
        if (game.userSys.IsSaveRefused)
        {
            game.rootController.ShowAlertRefusedSave(title, error, OnChoice);
        }
        else
        {
            game.ShowAlert(title, error, OnChoice, "TryAgain".Localization());
        }

        void OnChoice(int button)
        {
            if (button == 0)
            {
                // Waits for this alert to close: an error that comes back at once would otherwise pile up on top of it.
                Tween.After(0, retry, game).SetUnscaled();
            }
            else if (button == RefusedSaveView.SetAsideButton)
            {
                AskToSetSaveAside();
            }
            else if (game.CurrentSceneName() != Constants.TitleScreenScene)
            {
                game.LoadScene(Constants.TitleScreenScene);
            }
        }
    }

    /// <summary>Without a save, the title offers a data transfer and a new game.</summary>
    private void AskToSetSaveAside()
    {
        game.ShowConfirmation("SetAsideConfirm".Localization(), OnAnswer);

        void OnAnswer(int button)
        {
            if (button == 1)
            {
                _shouldRegister = false;
                game.Log((game.userSys.SetSaveAside() ? "SetAsideDone" : "SetAsideFailed").Localization());
            }

            if (button == 1 || game.CurrentSceneName() != Constants.TitleScreenScene)
            {
                game.LoadScene(Constants.TitleScreenScene);
            }
        }
    }

    private void LoadMainScene()
    {
        game.LoadScene(_destination);
        game.DidEnterGame();
    }

    private void SetWaiting(bool waiting)
    {
        _isPlayerWaiting = waiting;
        if (waiting)
        {
            game.ShowConnecting();
        }
        else
        {
            game.HideConnecting();
        }
    }
}
