# Somebody is stealing Ned's pastries. The trail leads to a fort, a boy with a secret, and a birthday that nobody had planned.
rewards Coin 300 Glove 1 LavaSauce 1

greeting default
  cast Saffrona Orvane MaveHoneycomb NedKnuckle Selmira Tamsk
  gather lawn 0.35 Saffrona Tamsk
  hello-again
greeting first 2 to 12
  cast Saffrona Orvane MaveHoneycomb NedKnuckle Selmira Tamsk
  gather lawn 0.35 Saffrona Tamsk
  hello
greeting 1
  cast Saffrona Orvane MaveHoneycomb NedKnuckle Selmira
  gather lawn 0.35 Saffrona NedKnuckle
  hello-again

setup
  gather plaza 0.25 Saffrona NedKnuckle

opening
  NedKnuckle sad: Robbed! Eleven sausage rolls, gone before the bell. And one macaron, with a bite out.
  Saffrona thinking: There's a note. "Six out of ten. Too pink."
  NedKnuckle angry: SIX?
  Saffrona: Look, {0}, a trail of crumbs. It goes under that heap of logs.
  glide lawn 0.5 1.6
  open FamilyCorner
  pause 0.6

task 1 "Follow the crumbs" logs
  stage 1
    gather lawn NedKnuckle Saffrona Tamsk<lawn:2.5,-2.5
    sweep logs WoodChips NedKnuckle+Saffrona
    Tamsk joins
    Tamsk angry, NedKnuckle surprised: Oi! That was my wall! This is Fort Tamsk, and you're invading.
    Saffrona: I'm Saffrona, and I'm afraid it's my lot. You've got pastry on your chin, General.
    Tamsk: Can't prove anything. I was here first. It's the only place in town without a No Children sign.
    Saffrona thinking: Then it had better stay that way. How about peace talks?
      cards 2

task 2 "Make peace with Tamsk" rubbish
  stage 2
    gather lawn Saffrona Tamsk
    Tamsk: My terms. I keep the fort. I get chips. Nobody calls me "poppet".
    Saffrona: Mine. The sofa goes, because something lives in it. And you tell me honestly what you think of my food.
    Tamsk thinking: Grown-ups always say that, and then they go all quiet.
    Saffrona happy: Try me. I'll build you a proper fort, and you can be Head of Tasting.
    Tamsk happy: Head of Tasting AND Security. Spit on it.
    sweep rubbish DustSphere all
    Tamsk: Only, don't go round the back of the slide. No reason. It's just... haunted.
      cards 3

task 3 "Lay a soft floor" day3_floor
  stage 2
    gather lawn Saffrona Selmira Tamsk
    Selmira happy: For the children I see beige, darling. Oatmeal. A whisper of putty.
    Tamsk angry, Selmira surprised: Two out of ten.
    mend day3_floor
    Tamsk happy Cheer: That's more like it! I fell on it twice and I'm hardly bleeding.
    Saffrona thinking: Odd, {0}. Eleven sausage rolls, and he's still hungry. And the ghost behind the slide just sneezed.
      cards 4

task 4 "Meet the ghost" puppy
  stage 2
    gather lawn Saffrona NedKnuckle Tamsk
    shake slide & effect Leaves at slide & all does Surprised
    NedKnuckle surprised: It's the ghost! Get behind me! No, wait. Let me get behind you.
    Saffrona: Tamsk, your ghost is wagging.
    Tamsk sad: ...He's called Gravy. I found him in a box. Our flat says No Pets, right under No Ball Games.
    Saffrona sad: And the sausage rolls were for him.
    Tamsk sad: I was going to pay. I've got forty cents and a really good stick.
    NedKnuckle sad: He had nothing, and he gave the dog the sausage rolls!
    Tamsk thinking: Is he all right?
    Saffrona: He does this. Now, as Head of Security you'll need a guard dog. And a guard dog needs a house.
    add puppy
    Tamsk surprised: He can stay? For always? What's the catch?
    Saffrona happy: You walk him, and you come in by the front for your dinner.
    NedKnuckle happy: And I'll take the stick. It does sound like a good one.
    Tamsk sad Talk: The macaron was a nine, really. I only put six so you'd keep trying.
    NedKnuckle happy Cheer: NINE!
      cards 5 6

task 5 "Mend the swings" swings
  stage 2
    gather playground Saffrona Orvane Tamsk
    Tamsk: Can you make it go all the way over the top?
    Orvane thinking: Yes.
    Saffrona angry: But he won't. {0}, pick one that stays the right way up.
    mend swings
    Orvane happy: Goes most of the way.

task 6 "Rebuild Fort Tamsk" slide after 4
  stage 2
    gather playground Tamsk Orvane Saffrona
    Tamsk: I've drawn plans. That's the tower, that's the slide, and that's where the boiling custard comes out.
    Orvane thinking: Good drawing. Custard's a plumbing problem. Phase two.
    Orvane+Tamsk faces slide then does Work 1.8
    mend slide
    Orvane+Tamsk faces in
    Tamsk surprised: It's exactly like in my head. Nothing's ever like in my head.
    Tamsk thinking: You said you were leaving on Monday. How come you're still here?
    Orvane: Things keep needing fixing.
    Tamsk: I saw you loosen that tap yourself.
    Orvane surprised, Saffrona thinking: ...Let's talk about that custard.

task 7 "Make the corner safe" day3_fence after 5 6
  stage 1
    gather lawn Saffrona ClemPrissel
    ClemPrissel: I am returning a pie dish. While here, I note an unfenced dog. Bylaw 58.
    repeat day3_fence day1_fence
    ClemPrissel happy: He has licked my clipboard. I shall not be recording it.
  stage 1
    gather lawn Saffrona Orvane
    Saffrona: Lamps too, {0}. Tamsk stays so late. His mum's on nights at the hospital.
    repeat day3_lamps day1_lamps
    Orvane: Boy shouldn't have to play in the dark.

task 8 "Dig a place to play" sandbox
  stage 2
    gather lawn Saffrona MaveHoneycomb Tamsk
    pick sandbox
    Tamsk: Eight out of ten. Your soup's a seven, by the way. The "ch" is chocolate. I'm going to go and bury things.
    Tamsk walks lawn:3,-1 facing Right
    MaveHoneycomb thinking: He hasn't told you, has he? He's ten today.
    MaveHoneycomb sad, Saffrona surprised: His mother can't get the evening off. He told her he's too old for parties anyway.
    Saffrona angry: Too old for parties! {0}, fetch me every egg we own.
    Saffrona happy: And act normal, {0}. No, that's too normal.
      cards 9 10

task 9 "Set tables for small guests" day3_tables
  stage 2
    gather lawn Saffrona Tamsk
    pick day3_tables
    Tamsk thinking: Why are there so many little seats? And why's Ned got icing in his beard?
    Saffrona surprised: Bylaws! It's all bylaws. Isn't it, {0}?
    Tamsk: You're both rubbish at whatever this is.

task 10 "Sneak in some surprises" ride after 8
  stage 1
    gather lawn Saffrona Orvane
    Orvane: Sent him to walk Gravy. Ten minutes, {0}. Choose fast.
    pick ride
  stage 1
    gather lawn Saffrona Selmira
    Selmira happy: Not one speck of beige, {0}. I hope you appreciate what it cost me.
    add toys
    Selmira: And Mave has had a word with the hospital. She knows something about the matron.
  stage 1
    gather lawn Saffrona Selmira
    pick day3_flowers
    all does Cheer

task 11 "Throw a birthday party" party after 9 10
  stage 3
    gather lawn 0.25 NedKnuckle Saffrona Tamsk<alley Orvane@lawn:0.4,-1.6 Selmira@lawn:1.9,-0.6 Brisca@forecourt
    pick party
    Tamsk joins
    NedKnuckle+Saffrona+Orvane+Selmira does Cheer & effect ConfettiBlastRainbow at lawn
    NedKnuckle happy Cheer, Tamsk surprised: SURPRISE!
    Tamsk surprised: Is this... Whose is this?
    Saffrona happy: It's got your name on it in sausage rolls.
    Tamsk sad: I said I didn't want one. I said it really well. I practised.
    Saffrona: {0} and I weren't listening. Your class is on its way. So is your mum; she's got the whole night off.
    Tamsk surprised: Mum's coming?
    Tamsk sad: I've got a bit of cake in my eye.
    NedKnuckle sad: We haven't cut it yet, champ.
    fade 1.2 & wait 1.2 then Brisca at alley:-1.5,1.5 then wait 3
    Brisca walks lawn:-2.3,0.2 facing FrontRight & NedKnuckle+Saffrona faces Left
    Brisca: So this is where my seven o'clock bookings went. How brave, to serve food outdoors. Near a dog.
    Saffrona happy Wave: Hello! I'm Saffrona. Cake?
    Brisca: Brisca. I run Maison Noir, across the road. And you must be {0}, the one with the taste. My sympathies.
    Tamsk angry: Hers is the one with the biggest No Children sign.
    Brisca: My tasting menu has fourteen courses. One of them is a smell.
    Saffrona thinking: That sounds very clever. Is it fun?
    Brisca surprised: Fun? It is not meant to be fun. It is meant to win the Golden Ladle.
    Brisca: The judge visits one town a year, and this year it is ours. I only came to see whether you were a threat.
    Saffrona: And?
    Brisca thinking: ...I will take a slice. For analysis.
    Selmira surprised: She took the biggest slice, darling. With extra icing.
      Brisca walks alley:-2.5,2.5 facing Left & NedKnuckle+Saffrona faces in
    Tamsk laughing: She's licking the napkin! She's worried!
      cards 12

task 12 "Let the balloons up" balloons
  stage 2
    gather lawn Saffrona Tamsk Orvane
    add balloons
    Saffrona thinking: The Golden Ladle, {0}. Gran always meant to enter. She was always too busy feeding people.
    Tamsk: You should do it. You'd have to get better, but you should.
    Orvane: Well, General? Score for the day?
    Tamsk happy: I don't give tens. It's a rule. ...But I am ten. So just this once.
    Saffrona happy Cheer: A ten, {0}! After that, how hard can a Ladle be?
    glide lawn 0.55 1.6 & all does Dance & effect ConfettiBlastRainbow at lawn
