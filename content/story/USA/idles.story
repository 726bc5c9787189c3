# What each character does when left alone: one scene to a line, in turn, on every day. The heroine stays wherever she was sent.

idle Saffrona
  wait 1 then wait 1 then does Cook 3.6 then wait 1 then wait 1
  faces FrontLeft then wait 1 then does Think then wait 1 then wait 1 then wait 1
  wait 1 then says "Needs pepper. Everything needs pepper." "Did I leave the stove on? Good." "I could just eat a pie." then wait 1
  faces FrontRight then wait 1 then wait 1 then does Cook 2.4 then wait 1 then wait 1
  faces Front then wait 1 then wait 1 then does Wave then wait 1 then wait 1 then wait 1

idle Orvane
  wait 4 then walks bonnet facing truck then does Work 3.6 then wait 4
  walks hatch:-0.5,0 facing FrontRight then does Think then wait 6
  walks Orvane then says "Good girl. Who's a good truck?" "Huh." "That'll hold." then wait 8

idle MaveHoneycomb
  wait 6 then walks MaveHoneycomb facing FrontLeft then does Laugh then wait 6
  walks yard:0.4,1 then says "I never gossip. I simply forward things." "Lovely day for other people's business." then wait 7
  walks nook:0.4,0 facing Left then does Talk 3.2 then wait 6

idle Selmira
  wait 7 then walks forecourt facing day2_fountain then does Think then wait 5
  walks Selmira then does Dance 3.2 then wait 6
  walks plaza:-0.6,0 then says "Who put that there? Oh. I did. It's marvellous." "The light, darling. Look at the light!" then wait 7

idle NedKnuckle
  wait 5 then walks Selmira:1,-0.2 facing Front then does Cook 4.8 then wait 5
  walks NedKnuckle then says "Float like a meringue. Sting like a lemon tart." "Who's a tiny bun? You are." then wait 8
  walks plaza:0.2,0.8 then does Cheer then wait 6

idle ClemPrissel
  wait 5 then walks ClemPrissel facing Left then does Think then wait 4
  follows lane crossroads:-1.5,1.5 facing Front then says "Compliant. How unsettling." "I am merely passing. Slowly." then wait 8

idle Tamsk
  wait 3 then walks Tamsk then does Cheer then wait 3
  walks lawn:1,0 then does Dance 3.2 then wait 4
  walks alley facing Left then says "Halt! What's the password? It's chips." "That cloud's a four." then wait 5
  walks lawn:-0.6,0 then does Work 2.4 then wait 3

idle Perrow
  wait 6 then walks Perrow facing Right then does Work 4.8 then wait 6
  walks patio:0.5,-1 then says "Never trust a quiet marrow." "Slow rain, deep roots." "Every slug is somebody's son." then wait 9
  walks patio:-0.6,0.4 facing Back then does Think then wait 6

idle Brisca
  wait 6 then walks Brisca facing Left then does Think then wait 6
  walks archway:-2.5,-2.5 then says "It is almost charming. I shall get over it." "I am not smiling. It is the sun." then wait 9

idle MrGourdley
  wait 6 then walks MrGourdley facing FrontLeft then does Think then wait 7
  walks head then says "Fragrant." "Promising." "Seconds." then wait 10
