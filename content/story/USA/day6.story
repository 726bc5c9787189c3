# A storm, a judge, and the end of Gran's recipe.
rewards Coin 600 Burner 1 Glove 1 ComboSauce 2

greeting default
  cast Saffrona Orvane MaveHoneycomb NedKnuckle Selmira Tamsk Perrow Brisca ClemPrissel MrGourdley
  gather terrace 0.4 Saffrona Orvane MrGourdley@head
  hello
greeting 1 to 10
  cast Saffrona Orvane MaveHoneycomb NedKnuckle Selmira Tamsk Perrow Brisca
  gather terrace 0.35 Saffrona Brisca
  hello-again

setup
  build branches quietly
  gather crossroads:0.3,-1 0.3 Saffrona Orvane

opening
  glide branches 0.3 1.4 & effect LeavesYellowFall at branches
  pause 0.8
  glide back
  Saffrona sad: I said it, {0}. I said "what could possibly happen". Out loud. Near the sky.
  Orvane: Roof held. Rest didn't. Judge is due at seven.
  Saffrona sad: It's too much for three of us. And I can't ask the others, they've done so much already.
    cards 1

task 1 "Clear up after the storm" branches
  stage 2
    gather crossroads:0.3,-1 0.3 Saffrona Orvane NedKnuckle<lane Tamsk<lane:0,1 Brisca@crossroads:2.5,-2
    NedKnuckle+Tamsk joins
    NedKnuckle happy Wave, Saffrona surprised: Nobody asked us, so we came anyway! The choir's behind me with brooms.
    Tamsk: I brought my class. We charge one chip per stick.
    sweep branches DustWithLeaves all
    Brisca: Twenty minutes. My staff could not clear a table in twenty minutes. What do you pay these people?
    Saffrona happy: Lunch.
      cards 2 3

task 2 "Rebuild the front gate" gate
  stage 2
    gather kerb Saffrona Orvane
    Orvane: Last job on my list, that gate. After this I've no excuses.
    Saffrona sad: Oh. No. I suppose there are other engines.
    Orvane faces gate then does Work 1.8
    mend gate
    Orvane faces in
    Orvane: So I've rented the shed next door. Put a sign up. "Orvane. Engines. Staying."
    Saffrona surprised: You added a whole word!
    Orvane happy: Felt chatty.
    Saffrona happy Cheer: Best thing you ever built.

task 3 "Prepare the judge's table" day6_table after 1
  stage 1
    gather terrace Saffrona Brisca Selmira
    Brisca: He sends rules ahead. A rug, so that he cannot hear the waiter. No flowers. No chatting.
    Selmira angry: No chatting? In a restaurant? What do people do between mouthfuls?
    Brisca: Dread.
    pick rug
    Selmira happy: There. A Selmira original. Let him try to be miserable on that.
    Brisca thinking: He will manage. He is very gifted.
  stage 2
    gather terrace Saffrona Brisca Selmira
    Saffrona: Now the table. How many places?
    Brisca: One. And nobody within ten feet while he eats.
    pick day6_table
    Saffrona sad: All that table, for one bowl. It looks like a lighthouse.
    Brisca: You should serve my duck. It is flawless. You know that the soup is only a seven.
    Saffrona: I know. But it's Gran's house, and it's Friday's soup, and I'd rather lose as us.
    Brisca happy: It is Saturday, and that is a terrible strategy. I shall start on the leeks.
      cards 4 5

task 4 "Find a seat fit for a judge" day6_chair
  stage 2
    gather terrace Saffrona NedKnuckle
    pick day6_chair
    NedKnuckle: What shall I do with the spares, chef? Orvane's glued all those old legs back together. There's a stack out back.
    Saffrona thinking: Leave them for now. He only wants the one.

task 5 "Rescue the old piano" piano after 3
  stage 3
    gather plot:1.2,0 Saffrona MaveHoneycomb ClemPrissel<plot:4.5,1
    MaveHoneycomb: Tilda's piano. Such a pity that nobody plays. Unless you count a certain person, in the town hall, after dark.
    ClemPrissel joins
    ClemPrissel surprised: That is a routine inspection of the keys. All of them. In order. With feeling.
    mend piano
    ClemPrissel: Well, everything is in order. I shall be outside tonight, in case of parking. I have a sandwich.
    Saffrona: Before you go, this is for you.
    ClemPrissel thinking: Is it an appeal? It's very thick paper.
    ClemPrissel surprised: "Saffrona requests the pleasure of Clem." There's no form number.
    Saffrona happy: It's an invitation. You needn't inspect anything. You needn't even play. We'd just like you to be there.
    ClemPrissel sad: I have been to four hundred parties. I have always been the reason they stopped.
    MaveHoneycomb happy: Then it's high time you saw how one ends, dearie.
    ClemPrissel happy: I accept. May I keep it? I should like to have it laminated.
    ClemPrissel thinking: And I might play a little. If there's no bylaw against it.
    ClemPrissel laughing Dance: There is one, actually. But I shan't tell you the number!

task 6 "Trim the topiary" topiary after 2 4 5
  stage 2
    gather terrace Saffrona Perrow
    Perrow: He said no flowers. He never said a word about shrubs with personality.
    pick topiary
    Perrow happy: Don't fret, lass. A watched pot never boils, but it does like to know you're there.
    Saffrona happy: I'm not fretting. {0}, tell him I always stir the napkins.
      cards 7 8

task 7 "Fly the banners" banners
  stage 2
    gather kerb 0.3 Saffrona Selmira
    add banners
    Selmira happy: Somebody just stopped her car to ask who designed them. I said "I did", darling. Out loud!
    Saffrona laughing: They heard you in the next town. It's the best advert we've had.

task 8 "Show off Ned's desserts" desserts after 6
  stage 2
    gather terrace NedKnuckle Saffrona Brisca
    NedKnuckle sad: I can't go on, chef. Look at my hands. I've piped a swan and it's come out a goose.
    Brisca thinking: Give me that. ...Who trained you?
    NedKnuckle: My nan. And a man called Lefty.
    Brisca: I have eaten in Paris and Vienna. This is the finest goose in the world. Put it at the front.
    pick desserts
    NedKnuckle surprised: A lady just pointed at me and said, "That's the pastry man."
    Saffrona happy: Not the Harbour Hammer?
    NedKnuckle sad: The PASTRY MAN!

task 9 "Roll out the red carpet" carpet after 7 8
  stage 2
    gather kerb 0.25 Saffrona Tamsk
    add carpet
    Saffrona sad Talk: Five to seven, {0}. Six days ago I had a dead truck and a stranger who nodded. Whatever he says, thank you.
    Tamsk: If he's horrible, I've put Gravy on standby.
    Saffrona: What will Gravy do?
    Tamsk surprised: Lean on him. Hang on. Car! Really long car! It's still arriving!
      cards 10

task 10 "Welcome Mr. Gourdley" limousine
  stage 2
    gather kerb 0.2 Tamsk Saffrona MrGourdley<kerb:3.2,1.2
    add limousine
    MrGourdley joins
    Saffrona happy Wave: Mr. Gourdley! Welcome to Saffrona's Kitchen. How was your journey?
    MrGourdley: Lengthy.
    Saffrona: This is the truck, and the food court, and that's our romantic garden. What do you think?
    MrGourdley thinking: Busy.
    Tamsk: I do scores as well. I use numbers, though. It's harder.
    MrGourdley surprised: A colleague.
    MrGourdley faces Back & glide house 0.45 1.8
    pause 0.6
    glide back 1.2
    MrGourdley sad: That house. It had a lamp over the door. One could see it from the road, in the rain.
    Saffrona surprised: You've been here before?
    MrGourdley angry Talk: Irrelevant. Proceed.
    MrGourdley follows kerb:0.9,-0.9 lane facing BackRight & Saffrona+Tamsk faces BackRight
    afterwards
      Tamsk says "He did a whole sentence! I heard it!"

task 11 "Serve the feast" feast
  stage 3
    gather sideboard:-0.5,0 0.25 Saffrona@sideboard:-0.6,0.7 Brisca@sideboard:0.3,0.7 \
      NedKnuckle@sideboard:1.1,0.2 MrGourdley@head
    Brisca+Saffrona does Cook 1.6 & effect DustMoodYellow at terrace
    add feast
    Brisca: Bread from the old oven. Leeks, eleven ways. Honey, eggs and herbs from twenty paces away.
    MrGourdley thinking: Competent.
    NedKnuckle: And a g-goose, sir.
    MrGourdley surprised: ...Dainty.
    Brisca surprised, NedKnuckle happy: He has never said "dainty". Someone catch Ned.
    Saffrona sad Talk: That only leaves the soup.
      cards 12

task 12 "Finish Gran's recipe" oven
  stage 3
    gather sideboard:-0.8,-0.2 0.25 MrGourdley@head Saffrona@sideboard Tamsk@sideboard:0.8,0.3 \
      NedKnuckle@porch:-2.2,-3 Orvane@crossroads:-0.5,0.3 Selmira@crossroads:0.4,0.4 Brisca@kitchen:1.6,0 \
      MaveHoneycomb@plot:1.4,0 Perrow@plot:0.6,0.2 ClemPrissel@plot
    Saffrona does Cook 1.6
    Saffrona: Stranger's Soup, sir. My gran's. Here goes, {0}.
    MrGourdley does Think
    MrGourdley sad: I was nine. I had run away from school, in a storm, and I saw a lamp. A woman gave me this soup.
    MrGourdley sad: I have tasted eleven thousand soups since, looking for it. This is the very same. And it is not the same at all.
    Saffrona sad: I know. There's a word missing. I've tried everything. What else do you remember?
    MrGourdley thinking: Noise. The table was full. Drivers, farmers, a nun. I stood dripping at the door, and I thought, there is no room.
    MrGourdley: And she looked up, and she said... she said, "Shove along, everyone." And somebody fetched...
    Saffrona thinking: She looked up the road before she served. "Room for more." All those legs in the rubble.
    Tamsk surprised: It was a nine on the kerb! When we were all squashed up!
    Saffrona surprised Cheer: It's not an ingredient. "Always add one more CHAIR." Ned! The spares! All of them! Everybody in!
    glide porch 0.33 1.6 & NedKnuckle walks porch:0.9,-2 & Orvane walks porch:-1.9,0.6 & Selmira walks porch:0.2,2 \
      & MaveHoneycomb walks porch:-1.2,-1.5 & Perrow walks porch:-2,-1.2 \
      & ClemPrissel walks porch:-2.7,-0.2 & Brisca walks porch:2.6,-0.9
    build chairs & effect MoodFixing at chairs
    pause 1
    MrGourdley angry: Madam, my rules clearly state...
    Tamsk: Shove along, colleague.
    pause 0.5
    MrGourdley does Think
    MrGourdley surprised: Oh.
    MrGourdley sad: Oh, there it is.
      cards 13

task 13 "Hear the verdict" trophy
  stage 3
    gather porch 0.33 Saffrona@porch:1.6,1.5 MrGourdley@head Tamsk@porch:-1,1.2 \
      NedKnuckle@porch:0.9,-2 Orvane@porch:2.4,1.2 Selmira@porch:0.2,2 MaveHoneycomb@porch:-1.2,-1.5 \
      Perrow@porch:-2,-1.2 ClemPrissel@porch:-2.3,0.2 Brisca@porch:2.6,-0.9
    all does Laugh
    Tamsk: That's his fourth bowl. He's got some on his monocle.
    MaveHoneycomb happy: And he's weeping in it. Just like old times. I told you she never needed salt.
    MrGourdley: Silence, please. I must give my verdict. The service was chaotic. A dog is leaning on me.
    MrGourdley thinking: The inspector is playing the piano illegally. I have been called "dearie", "darling" and "champ".
    Brisca sad: Here it comes. One word. It is always one word.
    MrGourdley happy: Home.
    add trophy
    all does Cheer & effect ConfettiBlastRainbow at trophy porch
    NedKnuckle sad: The Golden Ladle! I'm not crying. I've finally run out.
    Selmira happy: Hold still, darlings, this is going to the followers. Clem, you're in it. Of course you're in it.
    ClemPrissel happy: I'm in it!
    Saffrona surprised: We won, {0}. Oh, crumbs. Do you think I'm allowed to use it? We're short of ladles.
    MrGourdley laughing: I should be offended if you did not. Might one enquire about Fridays?
    Saffrona happy: Every Friday. {0}, put Mr. Gourdley down for every Friday.
    Brisca happy: I shall need a shelf. And I have taken down my sign. The child may come and insult my duck.
    Perrow happy: A table's like a garden. The more you put in it, the more there's room for.
    Orvane: That one's real, Perrow.
    Saffrona thinking: Wait. Ten of us, and eleven chairs. {0}, you've been on your feet since the day I met you.
    Saffrona: You pulled the first weed. You chose every table and lamp. And you never once asked what was in it for you.
    Orvane happy: Built that one myself. Doesn't wobble.
    Saffrona sad Talk: I thought Gran left me a recipe with a bit missing. I think she left me the bit to find.
    Tamsk happy: Is the speech nearly done? It's a ten, but the soup's going cold.
    Saffrona happy Wave: Shove along, everyone. Come and sit down, {0}. This one's yours.
    Saffrona laughing: And somebody keep an eye on the road. There's always room for one more.
    build fireworks
    all does Dance 3.2 & glide porch 0.5 3 & effect ConfettiBlastRainbow at fireworks porch
    all does Cheer & glide crossroads:3,0 1 3 & effect ConfettiBlastRainbow at yard square patio porch
