#version 330
in vec2 textureUv;
// For a glyph's distance field: screen pixels per unit of the field, and the value at the edge. Zero for a picture.
flat in vec2 fieldEdge;
in vec4 tint;
out vec4 result;

uniform sampler2D picture;

const float SharperMipmap = -0.7;

void main()
{
    vec4 texel = texture(picture, textureUv, SharperMipmap);
    float coverage = clamp((texel.a - fieldEdge.y) * fieldEdge.x + 0.5, 0.0, 1.0);
    result = tint * (fieldEdge.x > 0.0 ? vec4(coverage) : texel);
}
