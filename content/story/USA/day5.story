# The Ladle needs a roof, so Gran's old house must open again. The rival plays dirty, and then remembers why she cooks.
rewards Coin 400 Hammer 2 Whisk 1 BombSauce 1

greeting default
  cast Saffrona Orvane MaveHoneycomb NedKnuckle Selmira Tamsk Perrow
  gather porch:0,0.9 0.35 Saffrona Orvane
  hello-again
greeting first 1 to 13
  cast Saffrona Orvane MaveHoneycomb NedKnuckle Selmira Tamsk Perrow
  gather porch:0,0.9 0.35 Saffrona Orvane
  hello

setup
  gather crossroads 0.25 Saffrona ClemPrissel

opening
  Saffrona sad: An awning doesn't count, {0}. Nor does a big hat. I asked.
  ClemPrissel: I happened to be in the archives until four this morning. Recreationally. Your deed has a second page.
  Saffrona surprised: There's a house? {0}, there's a HOUSE behind all that!
  glide house 0.6 1.6
  open JudgesTerrace
  pause 0.6
  glide back
  ClemPrissel: The original Long Table. One roof, in poor condition. But the rules don't say it has to be a good one.
  Saffrona happy: Mr. Prissel, I could kiss you.
  ClemPrissel surprised: Bylaw 77!
    cards 1

task 1 "Shift the rubble" rubble
  stage 2
    gather porch:0,0.9 Saffrona NedKnuckle Tamsk
    NedKnuckle: Right. Me against the rubble. No biting, no hitting below the drainpipe.
    Tamsk: I'm his manager. I get ten per cent of the bricks.
    sweep rubble DustSphere all
    NedKnuckle happy Cheer: And STILL undefeated!
    Tamsk thinking: There's loads of chair legs in here. Hundreds. Was your gran a beaver?
    Saffrona thinking: It only had one table. Why would she need so many?
    NedKnuckle: Rough crowd, maybe.
      cards 2

task 2 "Weed the old terrace" day5_weeds
  stage 2
    gather porch Saffrona Perrow MaveHoneycomb
    sweep day5_weeds LeavesYellowTornado Saffrona+Perrow
    Perrow happy: Good morning, Mave.
    MaveHoneycomb laughing: That's the ninth time today. He's catching up.
    Saffrona sad Talk: So this is it. Gran's front door. Why did she ever leave?
    MaveHoneycomb: They moved the main road, dearie, and the travellers stopped coming. So she bought a truck and went to find them.
    Saffrona: Then let's put the light back on.
      cards 3

task 3 "Restore Gran's house" house
  stage 3
    gather porch Saffrona Orvane
    Orvane thinking: Roof's holed. Floor's gone. Door's boarded up.
    Saffrona sad: Can it be done by tomorrow?
    Orvane: No.
    Orvane happy: Hold my goggles.
    Orvane walks porch:0.5,-1.4 facing house
    Orvane does Work 1.2 & effect WoodChips at house:0,2
    fade 1
    mend house
    Orvane joins
    Saffrona surprised: Orvane. It looks like it's about to offer me a biscuit.
    Orvane: Kept the door frame. There's pencil marks on it. Your mum's height, every birthday.
    Saffrona sad: And under them, in Gran's writing: "Room for more."
    Orvane: Kept that too.
    Saffrona happy: I've lived in a truck so long. I'd forgotten that things could stay where you put them.
      cards 4 5

task 4 "Lay Selmira's own floor" day5_floor
  stage 2
    gather porch Saffrona Selmira
    Selmira: For the judge we play safe. Page twelve, page thirty, or the cover.
    Saffrona happy: Oh dear, I seem to have lit the stove with your magazines. All that's left is three napkins with doodles on.
    mend day5_floor
    Selmira surprised: That's mine. That came out of my head, and people are going to drop gravy on it.
    Selmira happy Dance: Darling, I'm GOOD! Why did nobody tell me? Apart from you, constantly?

task 5 "Grow our own vegetables" vegetables after 3
  stage 2
    gather plot Saffrona NedKnuckle Brisca<plot:4,1
    NedKnuckle sad: The market's empty, chef. Not a leek. Somebody's bought the lot, right through to Sunday.
    Brisca joins
    Brisca happy: Oh, did you need those? I am making a reduction. It takes a great many vegetables to make so little.
    NedKnuckle angry: That's below the belt!
    Brisca: It is shopping. I have worked eleven years for that Ladle. I will not lose it to a van.
    Saffrona angry: Right. RIGHT. Perrow has been growing seedlings for forty years with nowhere to put them.
      Brisca walks kitchen facing Right
    repair vegetables
    Brisca leaves
    admire vegetables
    NedKnuckle surprised: He had all that in his shed?
    Saffrona happy: And his bath. Mave was very keen that we take them.
      cards 6

task 6 "Draw water from the well" day5_well after 4 5
  stage 2
    gather plot Saffrona Orvane Tamsk
    Saffrona thinking: Gran's own well. That must be it! It's the water. Same water, same soup.
    mend day5_well
    Saffrona does Cook 2.4
    Saffrona happy: Batch thirty-one. With chestnuts, in case. Head of Tasting?
    Tamsk thinking: ...Seven.
    Saffrona sad: It's always seven.
    Tamsk sad: I can say eight, if you want. You've gone all quiet.
    Saffrona sad: No. You promised. Maybe there's no missing word. Maybe what's missing is Gran, and I'm just someone with her hat.
    Orvane: Remember Tuesday? Burnt batch. We all ate it out of the pan, on the kerb.
    Tamsk happy: Oh, that one was a nine.
    Saffrona surprised: That was the worst one I ever made! It had a spoon in it!
    Orvane: Don't know why. Just know it wasn't the hat.
    Saffrona thinking: A nine. On the kerb. That makes no sense at all. ...Thank you. Both of you.
      cards 7 8

task 7 "Start a kitchen garden" greenhouse
  stage 1
    gather plot Saffrona Perrow
    Perrow: A tomato under glass is a tomato with ambitions.
    pick greenhouse
    add herbs
    Perrow thinking: Somebody's been at my basil. Pinched it out properly, too. Above the leaf, like a professional.
    Saffrona thinking: Tamsk?
    Perrow: In heels?
  stage 1
    gather plot Saffrona Tamsk
    add hens
    Tamsk: I've named them Boiled, Fried and Scrambled. So they know what's expected.
    Tamsk thinking: Security report: the smell lady was at the fence again. She stares at that old oven for ages.
    Saffrona: Did she look as if she was plotting?
    Saffrona thinking, Tamsk sad: No? Like Gravy outside the butcher's? Hmm. Remember that, {0}.

task 8 "Move in Mave's bees" bees after 6
  stage 2
    gather plot Saffrona MaveHoneycomb
    add bees
    MaveHoneycomb happy: They're moving in next to Perrow's shed. So am I. It saves the bees the walk.
    Saffrona: Mave, you know everything. What's Mr. Gourdley really like?
    MaveHoneycomb thinking: Thirty years a judge, and he's never finished a bowl of anything. One spoonful, then he sighs.
    MaveHoneycomb sad: Always a table for one. He asked to come to this town, you know. He's never asked before.
    Saffrona thinking: One spoonful. That isn't judging. That's looking for something.

task 9 "Edge the terrace" railing after 7 8
  stage 2
    gather porch Saffrona ClemPrissel
    ClemPrissel: A drop of four inches, {0}. Unrailed. I mention it as a... as a person. Not as an inspector.
    pick railing
    ClemPrissel does Cheer

task 10 "Set the terrace tables" day5_tables
  stage 2
    gather porch Saffrona Selmira
    Selmira happy: I've done nineteen more napkins. I can't stop. I've redesigned Ned.
    pick day5_tables
    Saffrona laughing: They're perfect. We may need to buy some napkins.

task 11 "Stock up and light up" barrels after 9
  stage 1
    gather porch Saffrona NedKnuckle
    add barrels
    NedKnuckle happy: Cider from the choir, pickles from Tamsk's mum. Everyone heard about the market. They keep leaving things!
  stage 1
    gather porch Saffrona Orvane
    repeat day5_lamps day1_lamps
    Orvane surprised: Lamps work. Also, there's someone in your oven.
      cards 12

task 12 "Fire up Gran's oven" oven after 10 11
  stage 3
    gather kitchen Saffrona Brisca
    Brisca does Surprised
    Brisca surprised: I was not looking at it. I was passing. With my head inside.
    Saffrona: It's a lovely oven.
    Brisca sad: My father had one. I stood on a crate and did the bread. I used to sing. It was very unprofessional.
    Brisca sad: Tonight I spent two hours putting one pea on a plate. Then I went home and ate crackers over the sink.
    Saffrona sad: When did you last cook something just because you were hungry?
    Saffrona happy Talk, Brisca thinking: Thought so. {0}, let's get it lit. The chef would like to make some bread.
    mend oven
    Brisca faces oven then does Cook 2.4 & effect DustMoodYellow at oven
    Brisca faces in
    Brisca surprised: It is lopsided. It is burnt on one end. There is flour in my fringe.
    Saffrona laughing: You were singing.
    Brisca laughing: I was NOT. Oh, it is good. Oh, that is annoying.
    Brisca sad: I bought your vegetables because I was frightened. I have four hundred leeks, Saffrona. They are in my bedroom.
    Saffrona happy: Bring them round. I could use a baker tomorrow, if you're not too busy beating me.
    Brisca happy: Maison Noir will be closed for a change of heart. Somebody has to stop you putting chestnuts in things.
      cards 13

task 13 "Build a counter for two chefs" counter
  stage 2
    gather kitchen Saffrona Brisca Perrow@kitchen:-1.6,0.5
    Brisca: I take the left side, {0}. And the "ch" is chervil, obviously.
    pick counter
    Brisca does Cook 1.2
    Brisca surprised: It is not chervil. How irritating. I like this soup.
    effect LeavesYellowTornado at porch terrace & all does Surprised
    Perrow thinking: Wind's turned. When the hens go to bed in their hats, there's weather coming.
    Saffrona happy: It's only a breeze. We're ready, {0}. What could possibly happen in one night?
    glide porch 0.6 1.6 & effect LeavesGreenTornado at porch plot terrace
