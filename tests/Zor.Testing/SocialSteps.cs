namespace Zor.Testing;

/// <summary>The steps that the tests and tours of friends, chat and the parent's page share.</summary>
public static class SocialSteps
{
    extension(GameRig rig)
    {
        /// <summary>Makes two named players friends behind the scenes. Each has already seen the other in their list.</summary>
        public void Befriend(World asker, World other)
        {
            var (askerName, otherName) = (asker.Ask(() => ProfileMgr.Instance.UserName), other.Ask(() => ProfileMgr.Instance.UserName));
            rig.Call(asker, done => OnlineManager.Instance.SendFriendRequest(done, otherName, waitingTime: 600));
            var requests = FriendManager.ReadRequests(rig.Call(other, done => FriendManager.Instance.RequestFriendList(done)))!;
            rig.Call(
                other,
                done => FriendManager.Instance.FriendAcceptRequest(done, requests.Single(each => each.user_name == askerName).user_id));
            foreach (var world in (World[])[asker, other])
            {
                using var scope = world.Enter();
                FriendManager.Instance.GetFriendList(
                    _ => FriendManager.Instance.friendList.ForEach(friend => FriendMark.FriendSeen.Set(friend.user_id)));
            }
            rig.Settle();
        }

        public string? Call(World world, Action<Action<string?>> call)
        {
            var answers = new List<string?>();
            using (world.Enter()) call(answers.Add);
            rig.Until(() => answers.Count > 0, world);
            return answers[0];
        }

        /// <summary>Shows a screen by its event, without the way there.</summary>
        public ScriptedPlayer Visit(World world, string gameEvent)
        {
            using (world.Enter()) GameEventMgr.Instance.SendEvent(gameEvent);
            rig.Settle();
            var player = new ScriptedPlayer(rig.Sim, world);
            player.Settle();
            return player;
        }

        /// <summary>
        /// Waits for a text that a friend has sent. No world awaits it, so the clock stands still until it has come, however long
        /// that takes.
        /// </summary>
        public void WaitForPush(ScriptedPlayer player, string text) =>
            rig.Sim.RunUntilNews(() => player.Sees(text), what: $"the text \"{text}\"");

        public ScriptedPlayer OpenChat(World world, string friendName)
        {
            var player = rig.Visit(world, GameEvents.Friend);
            player.Press($"{friendName}/Chat");
            rig.Settle();
            player.Settle();
            return player;
        }
    }

    extension(World world)
    {
        /// <summary>Reads something of a world that is not the current one.</summary>
        public T Ask<T>(Func<T> read)
        {
            using var scope = world.Enter();
            return read();
        }
    }

    extension(ScriptedPlayer player)
    {
        /// <summary>Presses these controls in turn.</summary>
        public void PressAll(params string[] names) => Array.ForEach(names, name => player.Press(name));

        public void PickWords(string first, string last) => player.PressAll("FirstName", $"Words/{first}", "LastName", $"Words/{last}");
    }
}
