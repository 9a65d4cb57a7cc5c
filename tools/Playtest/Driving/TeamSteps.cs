using Qorvel.Engine.Input;
using Qorvel.Framework.UI;

namespace Qorvel.Playtest.Driving;

/// <summary>What a player does on the team page, by taps and typing alone.</summary>
public static class TeamSteps
{
    extension(Driver game)
    {
        public void OpenTeamPage() => game.TapAndSettle("TeamTab");

        /// <summary>Taps as soon as it can, and lets the answer arrive and what it opens come to rest.</summary>
        public void TapAndSettle(string name)
        {
            game.TapWhenReady(name);
            game.Wait(0.7);
        }

        public void TypeInto(string field, string text)
        {
            game.TapWhenReady(field);
            game.Type(text);
        }

        /// <summary>From anywhere in the main menu, as a player without a team.</summary>
        /// <param name="nickname">Null for a player who has one.</param>
        public void CreateTeam(string name, string? nickname, bool isOpen = true)
        {
            game.OpenTeamPage();
            game.TypeInto("NameField", name);
            if (!isOpen)
                game.Tap("TypeStepper/NextButton");
            game.TapAndSettle("CreateButton");
            game.GiveNickname(nickname);
            game.DismissDialogs();
        }

        /// <summary>Searches for the team and joins it or, if it is closed, asks to.</summary>
        /// <param name="nickname">Null for a player who has one.</param>
        public void JoinTeam(string name, string? nickname)
        {
            game.OpenTeamPage();
            game.Tap("SearchTab");
            game.Tap("ClearButton");
            game.TypeInto("SearchField", name);
            game.TapAndSettle("SearchButton");
            game.TapAndSettle("ViewTeamButton");
            game.TapAndSettle("JoinButton");
            game.GiveNickname(nickname);
            game.DismissDialogs();
        }

        public void Say(string message)
        {
            game.TypeInto("ChatField", message);
            game.Press(Key.Enter);
            game.Wait(0.4);
        }

        public void DismissDialogs()
        {
            while (game.Run(() => FUIElement.UIManagement.IsAnyScreenOpen))
                game.TapAndSettle("ContinueButton");
        }

        private void GiveNickname(string? nickname)
        {
            if (nickname is null)
                return;
            game.TypeInto("NicknameField", nickname);
            game.TapAndSettle("InputNameScreen/ContinueButton");
        }
    }
}
